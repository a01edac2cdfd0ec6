namespace Hairsplit.Engine;

/// <summary>
/// Runs a <see cref="MotionGraph"/> on its object. It can be steered while it is hidden, and obeys once it shows.
/// </summary>
public sealed class MotionPlayer : MotionDriver
{
    [NotCopied] private MotionPose? _pose;
    [NotCopied] private float[]? _parameters;
    [NotCopied] private int _state;
    [NotCopied] private float _time;
    [NotCopied] private float _fadeLength;
    [NotCopied] private float _fadeLeft;
    [NotCopied] private bool _isPinned;
    [NotCopied] private bool _isShowing;

    public MotionPlayer()
    {
    }

    public MotionPlayer(MotionGraph graph) => Graph = graph;

    public MotionGraph Graph { get; init; } = null!;

    /// <summary>The hash of the present state; during a cross-fade, of the state that is fading in.</summary>
    public int StateHash => Graph.States[_state].Hash;

    /// <summary>How often the present state's clip has played through; it runs on past 1.</summary>
    public float NormalizedTime => Clip.Length > 0 ? _time / Clip.Length : 1;

    public bool IsInTransition => _fadeLeft > 0;

    private MotionClip Clip => Graph.States[_state].Clip;
    private float[] Parameters => _parameters ??= [.. Graph.Parameters.Values];
    private MotionPose Pose => _pose ??= new MotionPose(Transform, [.. Graph.States.Select(state => state.Clip)]);

    public void SetInteger(string parameter, int value)
    {
        SetFloat(parameter, value);
        _isPinned = false;
    }

    public void SetFloat(string parameter, float value) => Parameters[Graph.IndexOfParameter(parameter)] = value;

    /// <summary>Jumps into a state and poses the object. No condition leads out of it until an integer is set again.</summary>
    public void Play(int stateHash, float normalizedTime = 0)
    {
        Enter(Graph.IndexOfState(stateHash), fade: 0);
        _time = normalizedTime * Clip.Length;
        _isPinned = true;
        ShowPose();
    }

    internal override void Advance(float seconds)
    {
        TakeOpenTransition();
        int speedParameter = Graph.States[_state].SpeedParameter;
        _time += seconds * (speedParameter == MotionGraph.None ? 1 : Parameters[speedParameter]);
        _fadeLeft -= seconds;
        ShowPose();
        _isShowing = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowPose();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isShowing = false;
        if (!Graph.RewindsWhenHidden)
            return;

        Enter(0, fade: 0);
        (_parameters, _isPinned) = (null, false);
    }

    private void TakeOpenTransition()
    {
        foreach (MotionGraph.Link link in Graph.Transitions)
        {
            bool leavesHere = link.From == MotionGraph.None ? link.To != _state : link.From == _state;
            bool isMet = link.Parameter == MotionGraph.None || (!_isPinned && Parameters[link.Parameter] == link.Value);
            if (leavesHere && isMet && NormalizedTime >= link.ExitTime)
            {
                // There is nothing to fade from when the object has only just appeared.
                Enter(link.To, _isShowing ? link.Fade : 0);
                return;
            }
        }
    }

    private void Enter(int state, float fade)
    {
        _pose?.Hold();
        (_state, _time, _fadeLength, _fadeLeft) = (state, 0, fade, fade);
    }

    private void ShowPose()
    {
        Pose.Sample(_state, _time);
        if (IsInTransition)
            Pose.FadeFromHeld(Curve.EaseInOut.Evaluate(1 - _fadeLeft / _fadeLength));
        Pose.Apply();
    }
}
