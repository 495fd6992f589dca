using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// A value between MinValue and MaxValue, clamped on assignment. Pressing or dragging on its
/// rectangle sets the value from the pointer's position left to right. It stretches the optional
/// FillRect's right anchor to the value and moves the optional HandleRect's anchors there.
/// OnValueChanged fires only when the value really changes.
/// </summary>
public sealed class UiSlider : UiSelectable, IUiDragTarget
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private UiRect? fillRect;
    private UiRect? handleRect;

    public SceneEvent<float> OnValueChanged { get; } = new();

    public UiRect? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public UiRect? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Value = this.value;
        }
    }

    public float Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (Math.Clamp(value, 0f, 1f) * (maxValue - minValue));
    }

    float IUiDragTarget.DragThreshold => 0f;

    /// <summary>Sets the value (clamped) without calling the listeners, for showing a saved value.</summary>
    public void SetValueWithoutNotify(float newValue) => SetValue(newValue, notify: false);

    void IUiDragTarget.BeginDrag(Vector2 pointer) => FollowPointer(pointer);

    void IUiDragTarget.Drag(Vector2 pointer, Vector2 delta) => FollowPointer(pointer);

    void IUiDragTarget.EndDrag()
    {
    }

    protected internal override void Awake() => UpdateVisuals();

    private void SetValue(float newValue, bool notify)
    {
        var clamped = Math.Clamp(newValue, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        if (clamped == value)
        {
            return;
        }

        value = clamped;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void FollowPointer(Vector2 pointer)
    {
        if (!Interactable || GetComponent<UiRect>() is not { } rect)
        {
            return;
        }

        var geometry = rect.Geometry;
        var area = geometry.LocalRect;
        if (area.Width != 0 && geometry.TryToLocal(pointer, out var local))
        {
            NormalizedValue = (local.X - area.Left) / area.Width;
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        if (fillRect is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0f };
            fill.AnchorMax = fill.AnchorMax with { X = t };
        }

        if (handleRect is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = t };
            handle.AnchorMax = handle.AnchorMax with { X = t };
        }
    }
}
