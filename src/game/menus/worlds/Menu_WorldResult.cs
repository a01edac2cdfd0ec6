/// <summary>The backdrop of a change of world.</summary>
public class Menu_WorldResult : MenuBase;
