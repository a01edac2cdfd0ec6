/// <summary>The colour of the slash particle.</summary>
public enum eSlashEffectType
{
    Blue,
    Red,
    Green,
    Purple,
    Yellow,
}
