namespace Hairsplit.Content;

/// <summary>Makes state machines of performances that the game steers through the parameters "State" and "Speed".</summary>
internal static class Repertoire
{
    public const string State = "State", Speed = "Speed";

    /// <summary>A machine with one state for each performance, the first being the entry, and no transitions yet.</summary>
    public static MotionGraph States(Physique physique, Performance[] performances, bool rewindsWhenHidden = true)
    {
        MotionGraph graph = new MotionGraph { RewindsWhenHidden = rewindsWhenHidden }.Parameter(State).Parameter(Speed, 1);
        foreach (Performance performance in performances)
            graph.State(performance.Name, performance.ClipFor(physique), Speed);
        return graph;
    }

    /// <summary>A machine that fades into the performance whose index "State" is, from wherever it stands.</summary>
    public static MotionGraph Numbered(Physique physique, Performance[] performances, float fade, bool rewindsWhenHidden = true)
    {
        MotionGraph graph = States(physique, performances, rewindsWhenHidden);
        for (int i = 0; i < performances.Length; i++)
            graph.Transition(null, performances[i].Name, (State, i), fade);
        return graph;
    }
}
