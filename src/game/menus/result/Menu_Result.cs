/// <summary>The result of a run.</summary>
public class Menu_Result : MenuBase
{
    public bool IsSkip { get; set; }

    public Routine Open(ResultData data)
    {
        yield break;
    }

    /// <summary>The outcome of one run.</summary>
    public sealed class ResultData
    {
        public int stageId;
        public bool isWin;
        public bool showInGameShop;
        public int cutNum;
        public int cutMax;
        public int getCoinNum;
        public float bonusCoinRate;
    }
}
