/// <summary>The backdrop behind the screens between two worlds.</summary>
public sealed class Menu_WorldResult : MenuBase;
