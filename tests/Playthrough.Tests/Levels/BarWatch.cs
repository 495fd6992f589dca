using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// Watches the bars while a level is played: every frame a bar shows, it must show its name and
/// the picture of that name beside it. Each bar name seen is kept, with what it was shown without.
/// </summary>
internal sealed class BarWatch : SceneComponent
{
    public Func<IEnumerable<SceneObject>> bars = () => [];

    /// <summary>Every "bar: name" shown, and the ones that lacked a name or their picture.</summary>
    public HashSet<string> Seen { get; } = [];

    public HashSet<string> Wrong { get; } = [];

    protected override void LateUpdate()
    {
        foreach (var bar in bars())
        {
            if (!bar.ActiveInHierarchy)
            {
                continue;
            }

            var label = bar.GetComponentsInChildren<UiText>().FirstOrDefault(t => t.Text.Any(char.IsLetter))?.Text;
            var seen = bar.Name + ": " + (label ?? "(no name)");
            Seen.Add(seen);
            var icon = label is null ? null : Find(bar, BarIcons.NameOf(label));
            if (icon is not { ActiveInHierarchy: true } || icon.GetComponentsInChildren<UiImage>().Count == 0)
            {
                Wrong.Add(seen);
            }
        }
    }

    private static SceneObject? Find(SceneObject root, string name) =>
        root.GetComponentsInChildren<UiRect>(includeInactive: true).Select(r => r.SceneObject).FirstOrDefault(o => o.Name == name);
}
