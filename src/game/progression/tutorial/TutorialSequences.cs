namespace Korvane;

/// <summary>The IDs of the tutorial's sequences, as they are stored and reported.</summary>
public static class TutorialSequences
{
    public const string Leap = "TAP_LEFT_TO_JUMP";
    public const string Dash = "TAP_RIGHT_TO_DASH";
    public const string FreeContinue = "FREE_CONTINUE";
    public const string WheelOfFortune = "WHEEL_OF_FORTUNE";
    public const string Boosters = "BOOSTERS";
    public const string Veltrana = "VELTRANA";
    public const string Nickname = "NICKNAME";
    public const string Shop = "SHOP";
    public const string Armor = "ARMOR";
}
