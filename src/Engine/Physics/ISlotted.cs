namespace Homeday.Engine.Physics;

/// <summary>Something that remembers where it sits in a <see cref="SlotList{T}"/>, for removal in constant time.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}
