/// <summary>The shop before a result.</summary>
public class Menu_InGameShop : MenuBase;
