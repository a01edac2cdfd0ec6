using static BossAnimation;

namespace Hairsplit.Content;

/// <summary>
/// How bosses move. An attack shows its weapon broadside and within the hero's view by the time that the wind-up is over,
/// since the animator all but stops there for the player to cut.
/// </summary>
internal static partial class BossMotions
{
    private const float FadeSeconds = 0.14f;

    /// <summary>When each hand's weapon is up: a little before its wind-up ends.</summary>
    private const float RightWindUp = 1.05f, LeftWindUp = 0.46f;

    /// <summary>How long a raised weapon is drawn further back; the crawling animator never gets past that.</summary>
    private const float TensionSeconds = 0.45f;

    /// <summary>A state as the game asks for it, and what goes with it.</summary>
    /// <param name="Act">What plays, at the pace of "Speed".</param>
    /// <param name="After">The loop that follows it by itself, in game time.</param>
    /// <param name="Blow">The strike that ends it when the player is too slow, in game time: "Speed" is 0 by then.</param>
    private sealed record Move(Performance Act, Performance? After = null, Performance? Blow = null);

    /// <summary>
    /// By "State". The cut-ins are only ever played directly, which leaves their numbers to the left hand's patterns.
    /// </summary>
    private static Move[] Moves => field ??=
    [
        new(Idle()),
        new(Ready()),
        new(Shoot(), Gloat()),
        new(Falter(), Dazed()),
        new(Run()),
        Attack($"{eState.AttackSwordRight}", Overhead, isLeft: false),
        Attack($"{eState.AttackSwordRightPattern01}", Backhand, isLeft: false),
        Attack($"{eState.AttackSwordRightPattern02}", Sweep, isLeft: false),
        Attack($"{eState.AttackSwordLeft}", Overhead, isLeft: true),
        Attack("AttackSwordLeftPattern01", Backhand, isLeft: true),
        Attack("AttackSwordLeftPattern02", Sweep, isLeft: true),
        new(Stab(), Blow: Blow("AttackStab", Commanding, Thrusting, Thrusting)),
        new(Parry(), Strain(), Blow("AttackParry", Locked, Overhead.Passing, Overhead.Spent)),
    ];

    private static Performance[] Cutins => field ??= [Cutin(eState.Cutin00, Brandishing), Cutin(eState.Cutin01, Toting)];

    /// <summary>The hash of the blow that ends the attack of that "State".</summary>
    public static int BlowOf(int state) => MotionGraph.Hash($"Base Layer.{Moves[state].Blow!.Name}");

    public static MotionGraph GraphFor(Physique physique)
    {
        MotionGraph graph = Repertoire.States(physique, [.. Moves.Select(move => move.Act), .. Cutins]);
        Performance[] unhurried = [.. Moves.SelectMany(move => (Performance?[])[move.After, move.Blow]).OfType<Performance>()];
        foreach (Performance performance in unhurried)
            graph.State(performance.Name, performance.ClipFor(physique));

        Performance[] all = [.. Moves.Select(move => move.Act), .. Cutins, .. unhurried];
        foreach ((int state, Move move) in Moves.Index())
        {
            // "State" is back at Ready a frame after the shot, which must play out all the same.
            Move[] settled = state == (int)eState.Ready ? [move, Moves[(int)eState.Shoot]] : [move];
            foreach (Performance from in all.Where(each => !settled.Any(own => each == own.Act || each == own.After)))
                graph.Transition(from.Name, move.Act.Name, (Repertoire.State, state),
                    state == (int)eState.Shoot ? 0 : FadeSeconds);
            if (move.After is { } after)
                graph.Transition(move.Act.Name, after.Name, fade: FadeSeconds, exitTime: 1);
        }

        return graph;
    }

    private static Performance Idle() => new Performance($"{eState.Idle}", Looming).Hold(0.6f)
        .To(Looming with { Chest = new(-4, -8, -2), Head = new(6, 10, 6) }, 0.7f).Hold(0.7f).To(Looming, 0.7f).Hold(0.5f)
            .Looping(1.6f);

    private static Performance Ready() => new Performance($"{eState.Ready}", Looming)
        .To(Crouching, 0.12f).To(Roaring, 0.16f, Curve.Overshoot).To(Roaring with { Head = new(-18, 0, 6), Wind = 44 }, 0.22f)
        .To(Aiming, 0.2f, Curve.Overshoot).Hold(0.08f);

    private static Performance Shoot() =>
        new Performance($"{eState.Shoot}", Aiming).To(Kicked, 0.08f, Curve.EaseOut).Hold(0.12f).To(Looming, 0.5f);

    private static Performance Gloat() => new Performance("Gloat", Laughing)
        .To(Laughing with { Shift = new(0, -0.07f, 0), Head = new(-6, 0, 0) }, 0.16f).To(Laughing, 0.16f).Looping(0);

    private static Performance Falter() => new Performance($"{eState.Falter}", Crouching)
        .To(Reeling, 0.18f, Curve.EaseOut).To(Reeling with { Spin = -10, Wind = 10 }, 0.3f).To(Swaying, 0.4f);

    private static Performance Dazed() =>
        new Performance("Dazed", Swaying).To(Swaying.Mirrored(), 0.75f).To(Swaying, 0.75f).Looping(2);

    private static Performance Run()
    {
        const float Beat = 0.11f;
        Pose other = Striding.Mirrored() with { RightHand = Striding.RightHand, LeftHand = new(-0.2f, -0.2f, -0.16f) };
        Pose Landing(Pose stride) => stride with
        {
            Shift = new(0, -0.09f, 0.04f),
            RightFoot = new(0.05f, stride == Striding ? 0 : 0.14f, 0),
            LeftFoot = new(-0.05f, stride == Striding ? 0.14f : 0, 0),
            Wind = 38,
        };

        return new Performance($"{eState.Run}", Striding).To(Landing(Striding), Beat, Curve.EaseIn).To(other, Beat, Curve.EaseOut)
            .To(Landing(other), Beat, Curve.EaseIn).To(Striding, Beat, Curve.EaseOut).Looping(0);
    }

    private static Move Attack(string name, Swing swing, bool isLeft)
    {
        Pose Sided(Pose pose) => isLeft ? pose.Mirrored() : pose;
        float windUp = isLeft ? LeftWindUp : RightWindUp;
        Pose tense = Pose.Between(swing.Gathered, swing.Raised, 1.08f);
        Performance act = new Performance(name, Sided(Skidding))
            .To(Sided(swing.Gathered), windUp * 0.45f).To(Sided(swing.Raised), windUp * 0.55f, Curve.Overshoot)
            .To(Sided(tense), TensionSeconds, Curve.Linear)
            .To(Sided(swing.Passing), 0.08f, Curve.EaseIn).To(Sided(swing.Spent), 0.12f, Curve.EaseOut);
        return new Move(act, Blow: Blow(name, Sided(tense), Sided(swing.Passing), Sided(swing.Spent)));
    }

    private static Performance Blow(string attack, Pose from, Pose passing, Pose spent) => new Performance($"{attack}Blow", from)
        .To(passing, 0.1f, Curve.EaseIn).To(spent, 0.14f, Curve.EaseOut).Hold(0.5f).To(Laughing, 0.5f);

    /// <summary>At the stab's speed this is over within the wind-up, as the volley waits for its end.</summary>
    private static Performance Stab() => new Performance($"{eState.AttackStab}", Skidding)
        .To(Coiled, 0.5f).Hold(0.15f).To(Thrusting, 0.16f, Curve.EaseOut).Hold(0.3f).To(Commanding, 0.35f, Curve.Overshoot);

    private static Performance Parry() => new Performance("AttackParry", Skidding)
        .To(Overhead.Raised, 0.5f).Hold(0.3f).To(Locked, 0.14f, Curve.EaseIn).Hold(0.05f);

    private static Performance Strain() => new Performance("Strain", Locked)
        .To(Locked with { Shift = Locked.Shift + new Vector3(0.006f, -0.008f, 0.012f), Wind = 34 }, 0.07f).To(Locked, 0.07f)
            .Looping(0);

    private static Performance Cutin(eState state, Pose pose) => new Performance($"{state}", Crouching)
        .To(pose, 0.3f, Curve.Overshoot)
            .To(pose with { Shift = pose.Shift + new Vector3(0, -0.02f, 0), Wind = pose.Wind + 20 }, 2);
}
