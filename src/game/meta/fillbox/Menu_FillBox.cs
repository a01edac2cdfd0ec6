/// <summary>The box that fills from result to result.</summary>
public class Menu_FillBox : MenuBase;
