/*
 * Runs one cut-in from start to finish in Open, which finds the next boss stage, brings in its
 * model, puts the cut-in material on it and waits while _Show plays. _BringIn makes the owner
 * active and _Show hides it again, after which Open restores the materials and _GiveBack returns
 * the model. The model comes from a pool that the duel rents from too, so whatever is changed on
 * it here has to be undone before Open ends.
 */
using StageRow = MasterData_StageTable.StageTable;

/// <summary>Presents the next boss over the title: its model strikes a pose in front of the cut-in's canvas.</summary>
public class BossCutin : Component
{
    private const float JoltDelay = 0.15f, JoltMagnitude = 0.4f, JoltSeconds = 0.1f;

    internal BossModelData? _boss_master_data;

    /// <summary>The seconds that the cut-in stays after its jolt.</summary>
    internal float _show_time = 2;

    /// <summary>By cut-in type.</summary>
    internal Transform[] _model_roots = new Transform[(int)eBossCutinType.Max];

    internal Material _cutin_material = null!;
    internal Tween[] _tweens = [];
    internal ItemAttachment[] _attachment_resource = [];
    internal Menu_BossCutin? _menu_boss_cutin;

    /// <summary>
    /// Presents the boss who follows the one at that position of the stage table; ends at once if there is none.
    /// </summary>
    public Routine Open(int position)
    {
        _boss_master_data ??= ResourceStore.Load<BossModelData>(BossModelData.Path)!;
        _menu_boss_cutin ??= Pooled.Rent<Menu_BossCutin>("Canvas_BossCutin");

        var table = MasterDataManager.Require<MasterData_StageTable>();
        if (table.FindAt(position) is not { } passed || !_IsBoss(passed))
            yield break;

        // The search starts after the current boss, and a result of -1 becomes 0. With bosses at 4
        // and 9, position 4 gives 9, while position 9 gives 0; a cut-in then follows only if the
        // model data has an entry for 0.
        int next_boss_position = Math.Max(Array.FindIndex(table.stageTable, position + 1, _IsBoss), 0);
        if (_boss_master_data.modelDatas.Find(each => each.stagePosition == next_boss_position) is not { } info)
            yield break;

        BossModel model = _BringIn(table.Require(MasterData_StageTable.IdAt(next_boss_position)), info.weaponKind);
        Renderer[] renderers = model.GetAllInChildren<Renderer>(includeInactive: true);
        // Kept for each renderer, since the pooled model must get its own materials back. The
        // replacement array has the same length, so that no slot is left out.
        Material?[][] own_materials = Array.ConvertAll(renderers, renderer => renderer.SharedMaterials);
        foreach (Renderer renderer in renderers)
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(_ => _cutin_material)];

        yield return _Show(_menu_boss_cutin);

        for (int i = 0; i < renderers.Length; i++)
            renderers[i].SharedMaterials = own_materials[i];
        _GiveBack(model);
    }

    protected override void Reset()
    {
        _model_roots = [Transform.Find("ModelRoot00/Root")!, Transform.Find("ModelRoot01/Root")!];
        _tweens = GetAllInChildren<Tween>(includeInactive: true);
    }

    private static bool _IsBoss(StageRow row) => Menu_InGame.IsBossStageType(row.StageType);

    private static void _GiveBack(BossModel model)
    {
        model.Owner.SetLayerchildren((int)GameSettings.eLayer.Char);
        Pooled.ReturnAndReset(model);
        model.attachment.AllDetach(is_resource_pack: true);
        model.Anim.Play((int)BossAnimation.eState.Idle);
    }

    private BossModel _BringIn(StageRow row, BossCore.eWeaponKind weapon_kind)
    {
        int world_id = Save.world.currentWorldId;
        var model = Pooled.Rent<BossModel>(BossModel.PoolName(world_id, row.StageType));
        model.SetUp();
        model.Owner.SetLayerchildren((int)GameSettings.eLayer.UI);
        model.SetActive(true);
        // The row's cut-in type picks the root, so that number must be an index into _model_roots;
        // Reset fills just 0 and 1.
        model.Transform.SetParent(_model_roots[row.boss_cutin_type], keepWorldPose: false);

        bool has_gun = row.BossCutinType == eBossCutinType.Gun;
        foreach (CommonDefeatObject weapon in model.GetWeapon(weapon_kind))
            weapon.SetActive(!has_gun);
        model.GetParts(BossModel.eParts.Gun).SetActive(has_gun);

        ((ICleanable)model.Anim).SetUp(new Cleaner.SetUpInfo());
        Owner.SetActive(true);
        model.Anim.Play((int)(has_gun ? BossAnimation.eState.Cutin01 : BossAnimation.eState.Cutin00));
        return model;
    }

    private Routine _Show(Menu_BossCutin menu)
    {
        TweenUtility.PlayForward(_tweens);
        // The menu opens alongside the tweens instead of being awaited, so that the jolt comes
        // 0.15 seconds after the start, however long the opening takes.
        Co.Run(menu.Open());
        yield return Wait.Seconds(JoltDelay);

        CameraHolder.UI.Require<CameraShaker>().Shake(JoltMagnitude, JoltSeconds);
        yield return Wait.Seconds(_show_time);
        yield return menu.Close();
        Owner.SetActive(false);
    }
}
