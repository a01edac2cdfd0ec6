/*
 * Simulates layers of particles and draws them as quads, keeping one state for each layer, matched
 * by index. Play prepares the states and restarts the clock; from then on EffectSystem calls
 * Advance, which limits the step and passes it to Simulate, where each layer emits what it owes
 * and then moves and culls its particles. Draw only reads the result. Stop lets live particles
 * finish, while disabling also removes them.
 */
using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>Layers of particles that play, pause and stop as one. Switching it off clears it.</summary>
public sealed class ParticleSystem : Effect
{
    private const float WarmUpStep = 0.1f;
    /// <summary>
    /// In radians per second, so one full swing takes about 2.9 seconds.
    /// </summary>
    private const float SwayRate = 2.2f;

    // A jump of the emitter must not be filled with particles.
    private const int MostForOneMove = 12;

    [NotCopied] private LayerState[] _states = [];
    [NotCopied] private float _time, _holdAt;
    [NotCopied] private bool _isEmitting;
    [NotCopied] private Vector3? _lastPosition;

    public ParticleSystem()
    {
    }

    public ParticleSystem(params ParticleLayer[] layers) => Layers = layers;

    /// <summary>Drawn in this order.</summary>
    public ParticleLayer[] Layers { get; set; } = [];

    /// <summary>Whether it emits at its rates until it is stopped; otherwise there are only the bursts.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Seconds that it has already run for when it starts, so that snow is falling from the first frame.</summary>
    public float WarmUp { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>It is emitting or has live particles, and is not paused.</summary>
    public bool IsPlaying => !IsPaused && (_isEmitting || ParticleCount > 0);

    [field: NotCopied]
    public bool IsPaused { get; private set; }

    public int ParticleCount
    {
        get
        {
            int count = 0;
            foreach (LayerState state in _states)
                count += state.Particles.Count;
            return count;
        }
    }

    /// <summary>Resumes a paused system, or starts one that is not emitting.</summary>
    /// <param name="holdAt">The age past which it does not run until it is played again, however long a frame takes.</param>
    public void Play(float holdAt = float.PositiveInfinity)
    {
        // Set before the early return, so that calling Play on a running or paused system still
        // moves the hold.
        _holdAt = holdAt;
        bool goesOn = IsPaused || _isEmitting;
        IsPaused = false;
        if (goesOn || !IsRunning)
            return;

        // States are kept when the count matches, so particles left from an earlier run play on
        // beside the new ones.
        if (_states.Length != Layers.Length)
            _states = Array.ConvertAll(Layers, _ => new LayerState());
        foreach (LayerState state in _states)
            state.Owed = 0;
        (_time, _isEmitting, _lastPosition) = (0, true, null);
        // Calls Simulate directly, so neither the hold nor SimulationSpeed applies. Whole steps
        // are run: a WarmUp of 0.25 takes three, or 0.3 seconds.
        for (float warmed = 0; warmed < WarmUp; warmed += WarmUpStep)
            Simulate(WarmUpStep);
    }

    public void Pause() => IsPaused |= IsPlaying;

    /// <summary>Ends the emission; the live particles play out.</summary>
    public void Stop() => _isEmitting = IsPaused = false;

    public override void Draw(CameraPass pass)
    {
        for (int i = 0; i < _states.Length; i++)
        {
            if (_states[i].Particles.Count > 0)
                DrawLayer(pass, Layers[i], _states[i].Particles);
        }
    }

    internal override void Advance(float seconds)
    {
        // Shortens the last step to land on the hold: at time 0.95 with a hold of 1, a step of 0.1
        // becomes 0.05, and later steps are 0 and skipped.
        float step = MathF.Min(seconds * SimulationSpeed, _holdAt - _time);
        if (IsPlaying && step > 0)
            Simulate(step);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        foreach (LayerState state in _states)
            state.Particles.Clear();
    }

    private void Simulate(float seconds)
    {
        // Zero in the first step after Play, when there is no last position, so travel before the
        // start emits nothing.
        Vector3 moved = Transform.Position - (_lastPosition ?? Transform.Position);
        float end = 0;
        for (int i = 0; i < _states.Length; i++)
        {
            if (_isEmitting)
                Emit(Layers[i], _states[i], seconds, moved);
            Move(Layers[i], _states[i].Particles, seconds);
            end = MathF.Max(end, Layers[i].Delay);
        }

        _time += seconds;
        _lastPosition = Transform.Position;
        // Without looping, emission lasts until the clock is past the longest delay. Equality
        // keeps it on, because a step that ends exactly at a delay leaves that burst to the next
        // one.
        _isEmitting &= Loops || _time <= end;
    }

    private void Emit(ParticleLayer layer, LayerState state, float seconds, Vector3 moved)
    {
        float from = _time - layer.Delay, to = from + seconds;
        // True only for the step that crosses the delay: with a delay of 0.5, the step from 0.4 to
        // 0.6 owes the burst.
        if (from <= 0 && to > 0)
            state.Owed += layer.Burst;

        // Counts only the part of the step after the delay, here 0.1 of that 0.2 seconds.
        float emitting = to - MathF.Max(from, 0);
        if (Loops && emitting > 0)
            state.Owed += layer.Rate * emitting + MathF.Min(layer.RateOverDistance * moved.Length(), MostForOneMove);

        Random random = Effects.Random;
        for (; state.Owed >= 1; state.Owed--)
        {
            var particle = Particle.Spawn(layer, random);
            if (!layer.FollowsEmitter)
            {
                // Scatters the new particles back along this step's movement, so that a fast
                // emitter leaves an even line instead of clumps.
                Vector3 behind = layer.RateOverDistance > 0 ? moved * random.NextSingle() : Vector3.Zero;
                particle.Position = Transform.TransformPoint(particle.Position) - behind;
                particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld);
            }

            state.Particles.Add(particle);
        }
    }

    private void Move(ParticleLayer layer, List<Particle> particles, float seconds)
    {
        // Particles that follow need world up in the emitter's space, or they would fall askew
        // when it tilts. The others get the scale here, as drawing no longer applies it to their
        // positions.
        Vector3 up = layer.FollowsEmitter ? Transform.InverseTransformDirection(Vector3.Up) : Vector3.Up * Transform.WorldScale.Y;
        Vector3 fall = up * (-layer.Gravity * seconds);
        // Exponential decay makes the drag independent of frame rate: two half steps keep the same
        // share of speed as one whole step.
        float kept = MathF.Exp(-layer.Drag * seconds);
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
            // Packs survivors to the front in their old order; the write index never passes the
            // read index, so no unread particle is overwritten.
            if (particle.Age < particle.Life)
                all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    private void DrawLayer(CameraPass pass, ParticleLayer layer, List<Particle> particles)
    {
        EffectSystem effects = Effects;
        Transform eye = pass.Camera.Transform, plane = layer.Facing == ParticleFacing.Emitter ? Transform : eye;
        Matrix4x4 toWorld = layer.FollowsEmitter ? Transform.LocalToWorld : Matrix4x4.Identity;
        (Vector3 planeRight, Vector3 planeUp, float scale) = (plane.Right, plane.Up, Transform.WorldScale.Y);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            // Move keeps only particles younger than their life, so life is above zero here and t
            // stays below 1.
            float t = particle.Age / particle.Life;
            Vector3 center = Vector3.Transform(particle.Position, toWorld)
                + planeRight * (layer.Sway * scale * MathF.Sin(particle.Phase + particle.Age * SwayRate));
            (float sin, float cos) = MathF.SinCos(particle.Roll + particle.Spin * particle.Age);
            Vector3 right = planeRight * cos + planeUp * sin, up = planeUp * cos - planeRight * sin;
            if (layer.Facing == ParticleFacing.Motion)
            {
                // Replaces the roll axes. Crossing the view direction with the motion gives a
                // height axis at right angles to both, which keeps the streak's flat side to the
                // camera.
                right = Vector3.TransformNormal(particle.Velocity, toWorld).Normalized;
                up = Vector3.Cross(pass.Camera.IsOrthographic ? eye.Forward : center - eye.Position, right).Normalized;
            }

            Vector2 half = layer.Stretch * (particle.Size * scale * (layer.SizeOverLife?.Evaluate(t) ?? 1) / 2);
            half.Y *= layer.HeightOverLife?.Evaluate(t) ?? 1;
            if (particle.Tumble != 0)
                half.Y *= MathF.Cos(particle.Phase + particle.Tumble * particle.Age);
            Color color = particle.Color * layer.ColorOverLife.Evaluate(t);
            effects.AddSprite(layer.Sprite, center, right * half.X, up * half.Y, color);
        }

        // Flushing once for each layer keeps the layers in order and empties the shared buffer
        // before the next one, which may use another material.
        effects.Flush(pass, layer.Material ?? Look, SortOrder, Transform.Position, layer.Sprite?.Texture);
    }

    private sealed class LayerState
    {
        public List<Particle> Particles { get; } = [];

        /// <summary>Particles that are due; the fraction carries over to the next frame.</summary>
        public float Owed { get; set; }
    }
}
