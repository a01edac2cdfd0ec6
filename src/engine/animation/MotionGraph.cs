namespace Hairsplit.Engine;

/// <summary>
/// A state machine whose states play clips; a <see cref="MotionPlayer"/> runs it. The first state is the entry.
/// </summary>
/// <param name="layer">What the full name of each state begins with, as in "Base Layer.Idle".</param>
public sealed class MotionGraph(string layer = "Base Layer") : Asset
{
    /// <summary>A state's full name as a number, its clip, and the parameter that scales its speed, if one does.</summary>
    internal readonly record struct Node(int Hash, MotionClip Clip, int SpeedParameter);

    /// <summary>States and the parameter are indices; <see cref="None"/> stands for any state and for no condition.</summary>
    internal readonly record struct Link(int From, int To, int Parameter, int Value, float Fade, float ExitTime);

    internal const int None = -1;

    /// <summary>Whether hiding the object puts the machine back in its entry state, with its first parameter values.</summary>
    public bool RewindsWhenHidden { get; init; } = true;

    internal OrderedDictionary<string, float> Parameters { get; } = [];
    internal List<Node> States { get; } = [];
    internal List<Link> Transitions { get; } = [];

    /// <summary>The number that stands for a state's full name. It is the same in every run.</summary>
    public static int Hash(string fullName)
    {
        const uint Basis = 2166136261, Prime = 16777619;
        uint hash = Basis;
        foreach (char letter in fullName)
            hash = (hash ^ letter) * Prime;
        return (int)hash;
    }

    /// <summary>Declares an integer or float parameter with its first value.</summary>
    public MotionGraph Parameter(string name, float value = 0)
    {
        Parameters.Add(name, value);
        return this;
    }

    public MotionGraph State(string name, MotionClip clip, string? speedParameter = null)
    {
        States.Add(new Node(Hash($"{layer}.{name}"), clip, speedParameter is null ? None : IndexOfParameter(speedParameter)));
        return this;
    }

    /// <summary>Adds a transition. Of those that are open, the first is taken.</summary>
    /// <param name="from">The state that it leaves; null for every state but its goal.</param>
    /// <param name="to">The state that it starts.</param>
    /// <param name="when">An integer parameter and the value that it must have; null for no condition.</param>
    /// <param name="fade">Seconds of game time, whatever the speed of the states, so that a fade always ends.</param>
    /// <param name="exitTime">The normalised time that the present state must have reached.</param>
    public MotionGraph Transition(
        string? from, string to, (string Parameter, int Value)? when = null, float fade = 0, float exitTime = 0)
    {
        Transitions.Add(new Link(
            from is null ? None : IndexOfState(Hash($"{layer}.{from}")),
            IndexOfState(Hash($"{layer}.{to}")),
            when is { } condition ? IndexOfParameter(condition.Parameter) : None,
            when?.Value ?? 0,
            fade,
            exitTime));
        return this;
    }

    internal int IndexOfParameter(string name) => Parameters.IndexOf(name) is >= 0 and int index
        ? index
        : throw new ArgumentException($"{this} has no parameter \"{name}\".", nameof(name));

    internal int IndexOfState(int hash)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].Hash == hash)
                return i;
        }

        throw new ArgumentException($"{this} has no such state in \"{layer}\".", nameof(hash));
    }
}
