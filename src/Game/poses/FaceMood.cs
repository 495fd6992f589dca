namespace Homeday.Game.poses;

/// <summary>The expressions a character's face can show.</summary>
public enum FaceMood
{
    Smile,
    Laugh,
    Surprise,
    Cry,
    Sleepy,
    Frown,
}
