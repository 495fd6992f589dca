namespace Homeday.Game.menus;

/// <summary>The body part a look option changes.</summary>
public enum BodyPartNames
{
    Skin = 1,
    Eye = 2,
    Hair = 3,
    Dress = 4,
}
