/// <summary>The shower of confetti over a win.</summary>
public class Menu_Confetti : MenuBase;
