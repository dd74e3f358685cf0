namespace Korvane.Engine.Physics;

/// <summary>Two colliders that touch. It lapses, with no exit, when either is switched off.</summary>
internal readonly record struct Contact(Collider A, Collider B)
{
    private readonly int _lifeA = A.Life;
    private readonly int _lifeB = B.Life;

    public void Report(Hook hook)
    {
        if (A.Life == _lifeA && B.Life == _lifeB)
        {
            A.Report(hook, B);
            B.Report(hook, A);
        }
    }
}
