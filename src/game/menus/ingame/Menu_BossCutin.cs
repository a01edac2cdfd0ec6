/// <summary>The canvas of the cut-in that presents the next boss.</summary>
public sealed class Menu_BossCutin : MenuBase;
