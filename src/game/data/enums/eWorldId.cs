/// <summary>The worlds, numbered as in the save record.</summary>
public enum eWorldId
{
    None = -1,
    Standard,
    Japan,
    Beach,
    City,
    Western,
    Kitchen,
    Winter,
    Max,
}
