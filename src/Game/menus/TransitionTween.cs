using Homeday.Engine.Scenes;

namespace Homeday.Game.menus;

/// <summary>One stage position of the family carousel: where a model goes and how long it takes to get there.</summary>
public sealed class TransitionTween
{
    /// <summary>Its world position and rotation are the target.</summary>
    public Transform endingTransform = null!;

    /// <summary>Seconds the move to this position takes.</summary>
    public float tweenDuration = 3;
}
