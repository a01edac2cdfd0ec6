/// <summary>A canvas inside a fever slash's template. Nothing else knows of it, so it initialises itself.</summary>
public sealed class Menu_FeverSlash : MenuBase
{
    protected override void OnCreate() => Co.Run(Initialize());
}
