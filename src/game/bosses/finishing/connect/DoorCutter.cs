using MeshCutter;

/// <summary>Cuts a door like a cake, through its centre: first the whole, then each piece, for a number of levels.</summary>
public class DoorCutter : Component
{
    internal CutterTarget _cut_target = null!;
    internal Transform _cutted_root = null!;

    /// <summary>The whole door's, on every piece too.</summary>
    internal MeshRenderer _mesh_renderer = null!;

    internal int _max_cut_num = 3;

    /// <summary>0 for the whole door.</summary>
    internal int _current_cut_num;

    private Cutter _cutter = null!;

    public void MeshCut(Cutter cutter)
    {
        _cutter = cutter;
        float angle = Rng.Range(180f, 200f) / _max_cut_num * (_current_cut_num + 1);
        cutter.Cut(_cut_target, _mesh_renderer.Bounds.Center, Quaternion.Euler(0, 0, angle) * Transform.Right, _OnCutted, Owner);
    }

    private void _OnCutted(bool success, SceneObject[]? pieces, CutterPlane? plane, object? userdata)
    {
        if (!success)
            return;

        // Should the first cut come back late, with the pieces already hidden, the whole door must stay in view.
        if (_current_cut_num > 0 || _cutted_root.Owner.IsActiveSelf)
            Owner.SetActive(false);
        _current_cut_num++;
        foreach (SceneObject piece in pieces!)
        {
            piece.Add<BoxCollider>();
            DoorCutter next = piece.Add(new DoorCutter
            {
                _cut_target = piece.Add(new CutterTarget { CutMaterial = _cut_target.CutMaterial, Mesh = piece.Transform }),
                _cutted_root = _cutted_root,
                _mesh_renderer = _mesh_renderer,
                _max_cut_num = _max_cut_num,
                _current_cut_num = _current_cut_num,
            });

            Transform came_with = piece.Transform.Parent!;
            piece.Transform.SetParent(_cutted_root);
            came_with.Owner.Destroy();
            if (_current_cut_num < _max_cut_num)
                next.MeshCut(_cutter);
        }
    }
}
