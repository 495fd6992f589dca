namespace Homeday.Engine.Physics;

/// <summary>Two colliders that touched on step LastStep; A has the lower id.</summary>
internal struct TouchingPair
{
    public Collider A;
    public Collider B;
    public PairKind Kind;
    public int LastStep;

    public readonly ulong Key => PairTracker.KeyOf(A.Id, B.Id);
}
