namespace KVX;

/// <summary>Binds a sequence's tracks to scene objects that it finds by name when it starts.</summary>
public sealed class SequenceBindObjects : Component
{
    /// <summary>Of the entries for one track, the first whose object is found holds.</summary>
    public sealed record BindData(string track_name, string object_name);

    internal SequencePlayer? _director;
    public List<BindData> list = [];

    protected override void OnStart()
    {
        _director ??= Get<SequencePlayer>();
        if (_director?.Sequence is not { } sequence)
            return;

        foreach (SequenceTrack track in sequence.Tracks)
        {
            SceneObject? target = list.Where(entry => entry.track_name == track.Name)
                .Select(entry => Scene.Find(entry.object_name))
                .FirstOrDefault(found => found is not null);
            if (target is not null)
                _director.Bind(track, target);
        }
    }
}
