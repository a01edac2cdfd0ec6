/// <summary>The gallery's pages, in order.</summary>
public sealed class MasterData_GalleryLineup : MasterDataTable<MasterData_GalleryLineup.GalleryLineup>
{
    public GalleryLineup[] galleryLineup = [];

    protected override ref GalleryLineup[] Storage => ref galleryLineup;

    /// <summary>One page. The arrays run side by side, one element for each exhibit.</summary>
    public sealed class GalleryLineup : MasterDataRow
    {
        public int page_num;

        /// <summary>The head skin, then the skins that unlock it; 0 or less is an empty place.</summary>
        [SkinId] public int[] array_skin_master_id = [];

        public float[] array_position_x = [];
        public float[] array_position_y = [];
        public float[] array_position_z = [];
        public float[] array_angle_x = [];
        public float[] array_angle_y = [];
        public float[] array_angle_z = [];
        public float[] array_scale = [];

        public int HeadSkinId => array_skin_master_id[0];

        /// <summary>Each placement array that is longer or shorter than the list of skins.</summary>
        public override IEnumerable<string> Faults()
        {
            (string Name, float[] Values)[] placements =
            [
                (nameof(array_position_x), array_position_x), (nameof(array_position_y), array_position_y),
                (nameof(array_position_z), array_position_z), (nameof(array_angle_x), array_angle_x),
                (nameof(array_angle_y), array_angle_y), (nameof(array_angle_z), array_angle_z),
                (nameof(array_scale), array_scale),
            ];
            return placements.Where(each => each.Values.Length != array_skin_master_id.Length).Select(each =>
                $"page {page_num} has {array_skin_master_id.Length} places in \"{nameof(array_skin_master_id)}\" but "
                + $"{each.Values.Length} in \"{each.Name}\": give every array of the page one entry for each place, at the "
                + "same index");
        }
    }
}
