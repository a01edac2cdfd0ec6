/// <summary>The in-game debug page. Its flags last for the process, are never saved, and are read all over the game.</summary>
public sealed partial class DebugMenuInGame
{
    /// <summary>Ends the stage's run loop.</summary>
    public static bool IsRestart { get; set; }

    /// <summary>The game plays itself.</summary>
    public static bool IsAutoPlay { get; set; }

    /// <summary>Intros and routes are skipped.</summary>
    public static bool IsSkip { get; set; }

    /// <summary>A cleared stage comes up again.</summary>
    public static bool IsRepeat { get; set; }

    /// <summary>Runs jump to the next boss stage.</summary>
    public static bool IsBossOnly { get; set; }

    /// <summary>The hit-check log is written and shown. The cutting threads read this too.</summary>
    public static bool IsCheckHitObject
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, value);
    }
}
