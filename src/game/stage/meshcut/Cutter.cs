namespace MeshCutter;

/// <summary>
/// Cuts objects in two. A request is taken on the main thread, computed on the cutter's own threads, and answered with
/// finished pieces in a later frame in which the cutter is active.
/// </summary>
public sealed partial class Cutter : Component
{
    private const float TargetRemainsSeconds = 1;

    private bool _autoDestroyTarget = true;
    private bool _needAnimation;
    private Material? _cutDefaultMaterial;

    // The workers append to these two; each is its own lock.
    [NotCopied] private readonly List<CutterInfo> _cuttedInfoList = [];
    [NotCopied] private readonly List<CutterInfo> _failedCutInfoList = [];
    [NotCopied] private readonly Queue<CutterInfo> _cuttedInfoQueue = new();
    [NotCopied] private readonly Queue<CutterInfo> _failedCutInfoQueue = new();
    [NotCopied] private CutWorker? _worker;
    [NotCopied] private int _requestCount;

    public event Action<SceneObject[], CutterPlane>? OnCutted;
    public event Action<SceneObject>? OnFailed;

    /// <summary>A target that has been cut vanishes at once and is destroyed a second later.</summary>
    public bool AutoDestroyTarget { get => _autoDestroyTarget; set => _autoDestroyTarget = value; }

    /// <summary>The pieces of a skinned target get bones and an animator of their own, and go on moving.</summary>
    public bool NeedAnimation { get => _needAnimation; set => _needAnimation = value; }

    /// <summary>For the cut faces of a target that names no material.</summary>
    public Material? CutDefaultMaterial { get => _cutDefaultMaterial; set => _cutDefaultMaterial = value; }

    /// <summary>Starts the threads, unless they are running.</summary>
    public void Initialize()
    {
        if (_worker is not null)
            return;

        _worker = new CutWorker();
        _worker.OnCutted += OnCuttedHandler;
        _worker.OnFailed += OnFailedHanlder;
        CutMonitor.Current.Workers.Add(_worker);
    }

    /// <summary>Drops the requests that no thread has taken yet; their callbacks never run.</summary>
    public void SetUp() => _worker?.SetUp();

    /// <summary>
    /// Ends the threads and forgets every request, for a cutter that goes back to a pool. It can be used again.
    /// </summary>
    public void Release()
    {
        if (_worker is null)
            return;

        _worker.Dispose();
        CutMonitor.Current.Workers.Remove(_worker);
        _worker = null;
        _cuttedInfoList.Clear();
        _failedCutInfoList.Clear();
        _cuttedInfoQueue.Clear();
        _failedCutInfoQueue.Clear();
    }

    /// <summary>Asks for a cut along a plane in world space. There is no callback if the target is destroyed meanwhile.</summary>
    public void Cut(
        CutterTarget target, Vector3 position, Vector3 normal, CutterCallback? callback = null, object? userdata = null)
    {
        CutTrace.Step("Cut 1");
        Matrix4x4 to_mesh = target.MeshTransform.WorldToLocal;
        if (target.NeedsConvertLocal)
            to_mesh *= Matrix4x4.CreateScale(target.MeshTransform.WorldScale);

        // A mesh that is scaled to nothing leaves the normal zero, and the cut fails.
        Vector3 local_normal = Matrix4x4.Invert(to_mesh, out Matrix4x4 to_world)
            ? Vector3.TransformNormal(normal, Matrix4x4.Transpose(to_world))
            : Vector3.Zero;

        Initialize();
        _worker!.Cut(new CutterInfo
        {
            CutterTarget = target,
            CutterPlane = new CutterPlane(Vector3.Transform(position, to_mesh), local_normal),
            CutterObject = new CutterObject(target),
            CutterCallback = callback,
            UserData = userdata,
            Frame = Clock.Frame,
            Number = _requestCount++,
        });
    }

    protected override void OnStart() => Initialize();

    protected override void OnFrame()
    {
        MoveDue(_cuttedInfoList, _cuttedInfoQueue);
        while (_cuttedInfoQueue.TryDequeue(out CutterInfo? info))
            CreateCuttedObjects(info);

        MoveDue(_failedCutInfoList, _failedCutInfoQueue);
        while (_failedCutInfoQueue.TryDequeue(out CutterInfo? info))
            ReportFailure(info);
    }

    protected override void OnDestroy() => Release();

    /// <summary>
    /// Takes the jobs of earlier frames in the order of their requests, so that the threads' timing decides nothing.
    /// </summary>
    private static void MoveDue(List<CutterInfo> list, Queue<CutterInfo> queue)
    {
        lock (list)
        {
            list.Sort(static (a, b) => a.Number.CompareTo(b.Number));
            int due = 0;
            while (due < list.Count && list[due].Frame < Clock.Frame)
                queue.Enqueue(list[due++]);
            list.RemoveRange(0, due);
        }
    }

    private void OnCuttedHandler(CutterInfo info)
    {
        lock (_cuttedInfoList)
            _cuttedInfoList.Add(info);
    }

    private void OnFailedHanlder(CutterInfo info)
    {
        lock (_failedCutInfoList)
            _failedCutInfoList.Add(info);
    }

    private void CreateCuttedObjects(CutterInfo info)
    {
        CutterTarget target = info.CutterTarget;
        if (!target.IsAlive() || !target.Mesh.IsAlive())
            return;

        SceneObject[] pieces = BuildPieces(info);
        CutMonitor.Current.CutCount++;
        target.Cutted(pieces);
        SplatEffect.OnCutted(info);
        if (AutoDestroyTarget)
        {
            target.Transform.LocalScale = Vector3.Zero;
            target.Owner.Destroy(TargetRemainsSeconds);
        }

        OnCutted?.Invoke(pieces, info.CutterPlane);
        info.CutterCallback?.Invoke(true, pieces, info.CutterPlane, info.UserData);
    }

    private void ReportFailure(CutterInfo info)
    {
        if (!info.CutterTarget.IsAlive())
            return;

        CutMonitor.Current.FailedCount++;
        info.CutterCallback?.Invoke(false, null, info.CutterPlane, info.UserData);
        OnFailed?.Invoke(info.CutterTarget.Owner);
    }
}
