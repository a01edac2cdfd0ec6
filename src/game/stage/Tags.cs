/// <summary>The object tags that carry meaning in stage play.</summary>
public static class Tags
{
    /// <summary>Starts slow motion, hurts on contact, and is cut by any stroke while time is slow.</summary>
    public const string SlowObject = "SlowObject";

    /// <summary>Like <see cref="SlowObject"/>, but a stroke counts only once for each pass over it.</summary>
    public const string GimmickObject = "GimmickObject";

    /// <summary>The part of its parent that a stroke must not touch.</summary>
    public const string FailureObject = "FailureObject";

    public const string BossWeapon = "BossWeapon";
    public const string Character = "Character";
    public const string Item = "Item";
    public const string GoalArea = "GoalArea";
    public const string Player = "Player";
}
