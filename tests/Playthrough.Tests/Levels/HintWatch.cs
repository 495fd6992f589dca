using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// Notes each hint text the hint dialog comes to show, as a player would read it after a frame;
/// it only looks, so a level plays the same with it.
/// </summary>
public sealed class HintWatch : SceneComponent
{
    public List<string> Shown { get; } = [];

    private string? last;

    protected override void LateUpdate()
    {
        var text = level_model1.instance_level_model?.TaskText?.Text;
        if (!string.IsNullOrEmpty(text) && text != last)
        {
            Shown.Add(text);
        }

        last = text;
    }
}
