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
        public int[] array_skin_master_id = [];

        public float[] array_position_x = [];
        public float[] array_position_y = [];
        public float[] array_position_z = [];
        public float[] array_angle_x = [];
        public float[] array_angle_y = [];
        public float[] array_angle_z = [];
        public float[] array_scale = [];

        public int HeadSkinId => array_skin_master_id[0];
    }
}
