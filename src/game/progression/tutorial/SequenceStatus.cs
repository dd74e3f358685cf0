namespace Korvane;

/// <summary>How far a tutorial sequence has come. It stays ready while it runs. The numbers are stored.</summary>
public enum SequenceStatus
{
    None = 0,
    Locked = 1,
    Ready = 2,
    Done = 3,
}
