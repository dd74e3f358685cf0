namespace Korvane.Common.StateBehaviours;

/// <summary>The moment at which a state behaviour acts.</summary>
public enum StateAction
{
    Enter,
    Exit,
}
