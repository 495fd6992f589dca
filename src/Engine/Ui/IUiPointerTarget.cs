namespace Homeday.Engine.Ui;

/// <summary>A component that reacts to presses on its object (or on children that catch the pointer for it).</summary>
internal interface IUiPointerTarget
{
    void PointerDown();

    void PointerUp();

    /// <summary>Released over the same object it was pressed on.</summary>
    void PointerClick();
}
