/// <summary>The kinds of stage.</summary>
public enum eStageType
{
    Normal,
    Boss,
    Bonus,
    MiddleBoss,
    Max,
}
