namespace Homeday.Engine.Physics;

/// <summary>What a touching pair of colliders reports.</summary>
internal enum PairKind
{
    Trigger,
    Contact,
}
