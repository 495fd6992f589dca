using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Keys and pad on the UI. The topmost open modal focus scope (as drawn) holds the focus: while one is open the
/// input is captured (play sees no axes and no named buttons), the navigation inputs move the focus
/// among the scope's interactable buttons, Submit or Action presses the focused one and Cancel its
/// back button. With no modal scope open, the key bindings work the controls of play and Cancel goes
/// to the latest open non-modal scope.
/// </summary>
public sealed partial class UiSystem
{
    // Off-axis distance counts double, so the focus moves to the button most nearly in the pressed direction.
    private const float OffAxisWeight = 2f;

    // A tenth of a slider's range per press of an arrow.
    private const float SliderStep = 0.1f;
    private readonly List<UiFocusScope> scopes = [];
    private readonly List<UiKeyBinding> bindings = [];
    private readonly List<UiKeyBinding> firing = [];
    private readonly List<UiSelectable> candidates = [];
    private UiSelectable? shownDefault;

    /// <summary>The scope holding the focus, or null while play has the keys.</summary>
    public UiFocusScope? FocusScope { get; private set; }

    /// <summary>The control Enter, Space or A would press (a button) or the arrows would set (a slider); the host draws a ring round it.</summary>
    public UiSelectable? FocusedControl { get; private set; }

    /// <summary>The controls of play a named input works, in the order they were shown.</summary>
    public IReadOnlyList<UiKeyBinding> KeyBindings => bindings;

    internal void OpenScope(UiFocusScope scope)
    {
        scopes.Remove(scope);
        scopes.Add(scope);
        world.Input.IsCaptured = TopModal() is not null;
    }

    internal void CloseScope(UiFocusScope scope)
    {
        scopes.Remove(scope);
        world.Input.IsCaptured = TopModal() is not null;
    }

    internal void Bind(UiKeyBinding binding)
    {
        if (!bindings.Contains(binding))
        {
            bindings.Add(binding);
        }
    }

    internal void Unbind(UiKeyBinding binding) => bindings.Remove(binding);

    /// <summary>One frame of keys on the UI, after the pointer's dispatch.</summary>
    internal void Navigate()
    {
        var input = world.Input;
        var top = TopModal();
        input.IsCaptured = top is not null;
        if (top != FocusScope)
        {
            FocusScope = top;
            FocusedControl = top is null ? null : DefaultOf(top);
            shownDefault = top is null ? null : ShownDefault(top);
        }

        if (top is null)
        {
            PlayKeys(input);
            return;
        }

        // A default that comes into view (OK once a choice is made) takes the focus.
        var nowDefault = ShownDefault(top);
        if (nowDefault != shownDefault)
        {
            shownDefault = nowDefault;
            FocusedControl = nowDefault ?? FocusedControl;
        }

        if (!IsFocusable(FocusedControl, top))
        {
            FocusedControl = DefaultOf(top);
        }

        var moved = true;
        if (input.PressedRaw(InputButtons.NavigateNext))
        {
            FocusedControl = InOrder(top, 1);
        }
        else if (input.PressedRaw(InputButtons.NavigatePrevious))
        {
            FocusedControl = InOrder(top, -1);
        }
        else if (Direction(input) is { } direction && !(top.SidewaysToScreen && direction.Y == 0))
        {
            // Left and right set a focused slider; up and down leave it.
            if (FocusedControl is UiSlider slider && direction.Y == 0)
            {
                slider.Value += direction.X * (slider.MaxValue - slider.MinValue) * SliderStep;
                moved = false;
            }
            else
            {
                FocusedControl = Toward(top, direction);
            }
        }
        else
        {
            moved = false;
        }

        if (moved && FocusedControl is { } focused)
        {
            Reveal(focused);
        }

        if (input.PressedRaw(InputButtons.Submit) || input.PressedRaw(InputButtons.Action))
        {
            PressButton(FocusedControl);
        }
        else if (input.PressedRaw(InputButtons.Cancel) && IsShown(top.Back))
        {
            PressButton(top.Back);
        }
    }

    private static Vector2? Direction(InputState input) =>
        input.PressedRaw(InputButtons.NavigateUp) ? new Vector2(0, -1)
        : input.PressedRaw(InputButtons.NavigateDown) ? new Vector2(0, 1)
        : input.PressedRaw(InputButtons.NavigateLeft) ? new Vector2(-1, 0)
        : input.PressedRaw(InputButtons.NavigateRight) ? new Vector2(1, 0)
        : null;

    private static bool IsShown(UiSelectable? control) => control is { IsActiveAndEnabled: true, Interactable: true };

    private bool IsFocusable(UiSelectable? button, UiFocusScope scope) =>
        IsShown(button) && (button!.SceneObject == scope.SceneObject || button.Transform.IsChildOf(scope.Transform)) && IsReachable(button);

    /// <summary>The pointer would reach it at its centre: a button covered by another panel of the dialog takes no focus either.</summary>
    private bool IsReachable(UiSelectable button) =>
        button.SceneObject.UiRect is { } rect && HitTest(rect.CanvasRect.Center) is { } hit
        && (hit.SceneObject == button.SceneObject || hit.Transform.IsChildOf(button.Transform));

    /// <summary>The open modal scope drawn on top: on the highest canvas, and latest in it.</summary>
    private UiFocusScope? TopModal()
    {
        UiFocusScope? top = null;
        foreach (var scope in scopes)
        {
            if (scope is { Modal: true, IsActiveAndEnabled: true } && (top is null || DrawnAbove(scope, top)))
            {
                top = scope;
            }
        }

        return top;
    }

    private bool DrawnAbove(UiFocusScope a, UiFocusScope b)
    {
        var canvasA = CanvasOf(a.SceneObject);
        var canvasB = CanvasOf(b.SceneObject);
        var byCanvas = canvasA is null || canvasB is null || canvasA == canvasB ? 0 : canvasOrder.Compare(canvasA, canvasB);
        return byCanvas != 0 ? byCanvas > 0 : canvasOrder.CompareHierarchy(a.SceneObject, b.SceneObject) > 0;
    }

    private static UiCanvas? CanvasOf(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<UiCanvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    private UiSelectable? DefaultOf(UiFocusScope scope)
    {
        if (ShownDefault(scope) is { } shown)
        {
            return shown;
        }

        CollectCandidates(scope);
        return candidates.Count > 0 ? candidates[0] : null;
    }

    private UiButton? ShownDefault(UiFocusScope scope)
    {
        foreach (var candidate in scope.Defaults)
        {
            if (IsFocusable(candidate, scope))
            {
                return candidate;
            }
        }

        return null;
    }

    private UiSelectable? InOrder(UiFocusScope scope, int step)
    {
        CollectCandidates(scope);
        if (candidates.Count == 0)
        {
            return null;
        }

        var at = FocusedControl is null ? -1 : candidates.IndexOf(FocusedControl);
        if (at < 0)
        {
            return candidates[step > 0 ? 0 : ^1];
        }

        return candidates[(at + step + candidates.Count) % candidates.Count];
    }

    /// <summary>The nearest button whose centre lies in the direction; the focus stays where there is none.</summary>
    private UiSelectable? Toward(UiFocusScope scope, Vector2 direction)
    {
        CollectCandidates(scope);
        if (FocusedControl is not { } from)
        {
            return candidates.Count > 0 ? candidates[0] : null;
        }

        var origin = from.SceneObject.UiRect?.CanvasRect.Center ?? Vector2.Zero;
        UiSelectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var offset = (candidate.SceneObject.UiRect?.CanvasRect.Center ?? Vector2.Zero) - origin;
            var along = Vector2.Dot(offset, direction);
            if (candidate == from || along < 1f)
            {
                continue;
            }

            var score = along + (OffAxisWeight * MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X)));
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }

        return best ?? from;
    }

    private void CollectCandidates(UiFocusScope? scope)
    {
        candidates.Clear();
        if (scope is { IsActiveAndEnabled: true })
        {
            CollectButtons(scope.SceneObject);
        }
    }

    private void CollectButtons(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiButton or UiSlider && components[i] is UiSelectable control && IsShown(control) && IsReachable(control))
            {
                candidates.Add(control);
            }
        }

        for (var i = 0; i < obj.ChildCount; i++)
        {
            if (obj.GetChild(i) is { ActiveInHierarchy: true } child)
            {
                CollectButtons(child);
            }
        }
    }

    /// <summary>A focused button in a scroll list is scrolled into view.</summary>
    private static void Reveal(UiSelectable button)
    {
        for (var o = button.SceneObject.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<UiScroll>() is { IsActiveAndEnabled: true } scroll && button.SceneObject.UiRect is { } rect)
            {
                scroll.Reveal(rect);
                return;
            }
        }
    }

    /// <summary>A press from the keys: the same down, up and click a pointer would give.</summary>
    private static void PressButton(UiSelectable? button)
    {
        if (!IsShown(button))
        {
            return;
        }

        SendPointer(button!.SceneObject, PointerSignal.Down);
        SendPointer(button.SceneObject, PointerSignal.Up);
        SendPointer(button.SceneObject, PointerSignal.Click);
    }

    /// <summary>The named inputs on the controls of play, and Cancel for the latest open non-modal scope.</summary>
    private void PlayKeys(InputState input)
    {
        if (input.PressedRaw(InputButtons.Cancel))
        {
            for (var i = scopes.Count - 1; i >= 0; i--)
            {
                if (scopes[i] is { Modal: false, IsActiveAndEnabled: true } scope && IsShown(scope.Back))
                {
                    PressButton(scope.Back);
                    break;
                }
            }
        }

        // Pressing may show or hide other bound controls: the frame works the ones bound when it began.
        firing.Clear();
        foreach (var binding in bindings)
        {
            if (input.PressedRaw(binding.Input) || input.ReleasedRaw(binding.Input))
            {
                firing.Add(binding);
            }
        }

        foreach (var binding in firing)
        {
            if (!binding.IsActiveAndEnabled)
            {
                continue;
            }

            var obj = binding.SceneObject;
            if (input.PressedRaw(binding.Input))
            {
                SendPointer(obj, PointerSignal.Down);
                SendPointer(obj, PointerSignal.Click);
            }

            if (input.ReleasedRaw(binding.Input) && !input.HeldRaw(binding.Input))
            {
                SendPointer(obj, PointerSignal.Up);
            }
        }
    }
}
