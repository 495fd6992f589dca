using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.menus;

/// <summary>Keeps a text showing what the host says (a bound key, a refusal), taking it again whenever the host's string changes.</summary>
public sealed class HostTextFollower : SceneComponent
{
    public UiText text = null!;

    public Func<string> source = static () => string.Empty;

    private string? shown;

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var wanted = source();
        if (!ReferenceEquals(wanted, shown))
        {
            shown = wanted;
            text.Text = wanted;
        }
    }
}
