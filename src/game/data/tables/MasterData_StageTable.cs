/// <summary>
/// The campaign in playing order. A stage has three numbers: its position here, which the save holds; its row's id, one
/// more, which the player sees; and its template's, which stays with it when rows are put in before it.
/// </summary>
public sealed class MasterData_StageTable : MasterDataTable<MasterData_StageTable.StageTable>
{
    public StageTable[] stageTable = [];

    protected override ref StageTable[] Storage => ref stageTable;

    /// <summary>The id of the row at that position, which is the number that the player sees.</summary>
    public static int IdAt(int position) => position + 1;

    /// <summary>The row at that position; none before the first or after the last.</summary>
    public StageTable? FindAt(int position) => Find(IdAt(position));

    /// <summary>One stage.</summary>
    public sealed class StageTable : MasterDataRow
    {
        private const int FirstEnvironmentSkinId = 16;

        /// <summary>The template to build is "Stage" and this number in two digits.</summary>
        public int template_id;

        /// <summary>Clearing this stage clears its world.</summary>
        public bool is_end;

        [KindOf(typeof(eBossCutinType))] public int boss_cutin_type;
        [KindOf(typeof(eStageType))] public int stage_type;
        [KindOf(typeof(eFinishGameType))] public int finish_game_type;
        public int environment_skin_id;

        /// <summary>Which of the world's scenery sets, or of the bonus sets, stands around the route.</summary>
        public int environment_id;

        /// <summary>The coins that the waves share out.</summary>
        public int total_get_coin;

        public int min_deco_obj_drop_coin;
        public int max_deco_obj_drop_coin;

        /// <summary>The speed of slow motion, before the reaction-rate stat slows it further.</summary>
        public float slow_scale;

        public bool is_exist_key;

        /// <summary>An index into <see cref="GameSettings.difficulties"/>.</summary>
        public int difficultylevel;

        public eStageType StageType => (eStageType)stage_type;
        public eFinishGameType FinishGameType => (eFinishGameType)finish_game_type;
        public eBossCutinType BossCutinType => (eBossCutinType)boss_cutin_type;

        /// <summary>The world that a new player starts this stage in; afterwards the player picks the worlds.</summary>
        public int WorldId => Math.Clamp(environment_skin_id - FirstEnvironmentSkinId, 0, GameConstant.settings.MaxWorldNum - 1);
    }
}
