using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Game.menus;

/// <summary>
/// The family carousel: every press moves all models one place along the ring of stage positions
/// and shows the information screen of the step. Model i goes to position (index + i) mod N, so
/// the screens come 1, 2, …, N − 1, 0. Also shows the coin balance and logs the choice.
/// </summary>
public sealed class CharacterSelectionManager : SceneComponent
{
    public SceneObject[] characters = [];

    /// <summary>One information screen per step; at least as many as there are models.</summary>
    public SceneObject[] screens = [];

    /// <summary>The stage positions; at least as many as there are models.</summary>
    public TransitionTween[] positions = [];

    public UiText coins = null!;

    private int count;
    private int index = 1;

    public void Next_button()
    {
        var n = characters.Length;
        if (n == 0 || positions.Length < n || screens.Length < n)
        {
            World.Log.Warning($"Family carousel: {n} models need as many positions ({positions.Length}) and screens ({screens.Length}); nothing moves.");
            return;
        }

        count = index % n;
        foreach (var screen in screens)
        {
            screen?.SetActive(false);
        }

        for (var i = 0; i < n; i++)
        {
            var model = characters[i].Transform;
            var target = positions[count];

            // A press during a move starts the new move from where the model stands.
            World.Tweens.Kill(model);
            World.Tweens.MoveTo(model, target.endingTransform.Position, target.tweenDuration);
            World.Tweens.RotateTo(model, target.endingTransform.Rotation, target.tweenDuration);
            count = (count + 1) % n;
        }

        screens[index % n].SetActive(true);
        index = (index + 1) % n;
    }

    public void LoadScene(string str) => World.Scenes.Load(str);

    public void Analytics() => CSFirebase.Instance.logSimpleEvent("Character_Selected");

    protected override void OnEnable() =>
        coins.Text = World.Store.GetInt(SaveKeys.TotalCoins, 0).ToString(CultureInfo.InvariantCulture);
}
