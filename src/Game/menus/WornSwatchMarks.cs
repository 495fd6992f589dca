using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.menus;

/// <summary>
/// Marks which of an outfit row's choices the parent wears now: the mark of the choice whose
/// texture the gameplay material carries is shown, the others hidden. Follows every change,
/// including one made on an earlier visit to the screen.
/// </summary>
public sealed class WornSwatchMarks : SceneComponent
{
    /// <summary>The gameplay material the row dresses.</summary>
    public Material? worn;

    /// <summary>The texture of each choice, in the order of <see cref="marks"/>.</summary>
    public List<ProceduralTexture> textures = [];

    public List<SceneObject> marks = [];

    private ProceduralTexture? shown;
    private bool any;

    protected override void OnEnable()
    {
        any = false;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var now = worn?.MainTexture;
        if (any && ReferenceEquals(now, shown))
        {
            return;
        }

        any = true;
        shown = now;
        for (var i = 0; i < marks.Count && i < textures.Count; i++)
        {
            marks[i].SetActive(ReferenceEquals(textures[i], now));
        }
    }
}
