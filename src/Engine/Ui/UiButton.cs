using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>Fires OnClick when pressed and released over it while interactable. It needs a raycast graphic on its object or a child.</summary>
public sealed class UiButton : UiSelectable
{
    public SceneEvent OnClick { get; } = new();

    private protected override void Clicked() => OnClick.Invoke();
}
