using GalleryPage = MasterData_GalleryLineup.GalleryLineup;

// The making of halls and exhibits. All of them would add a third of a second to the boot, so they are made one a frame from
// the first visit on, and at once if a cabinet needs them sooner. Each is made only once.
public sealed partial class Gallery_Model
{
    /// <summary>The pages that an opening puts into the cabinets.</summary>
    private const int OpeningPages = 3;

    private readonly List<GallerySkin> _skin_list = [];
    private Routine? _building;

    private static GalleryPage[] Rows => MasterDataManager.Require<MasterData_GalleryLineup>().galleryLineup;

    /// <summary>The single pool that holds a page's surroundings.</summary>
    public static string HallName(int page_num) => $"GalleryHall{page_num:00}";

    /// <summary>Makes what <see cref="Setup"/> needs. It takes no time after the first visit.</summary>
    public Routine PrepareOpening() => _BuildPages(OpeningPages);

    /// <summary>None until the exhibit has been made.</summary>
    public GallerySkin? GetSkin(int master_id) => _skin_list.Find(exhibit => exhibit.master_id == master_id);

    /// <summary>Makes those of the row's exhibits that are still missing.</summary>
    public void CreatePageSkin(GalleryPage row)
    {
        foreach (int index in _MissingPlaces(row))
            _CreateSkin(row, index);
    }

    private static SceneObject? _HallOf(int page_num) => ResourcePack.instance.Rent<SceneObject>(HallName(page_num));

    private IEnumerable<int> _MissingPlaces(GalleryPage row) => Enumerable.Range(0, row.array_skin_master_id.Length)
        .Where(index => row.array_skin_master_id[index] is > 0 and int id && GetSkin(id) is null);

    private Routine _BuildWhileOpen()
    {
        for (Routine building = _BuildPages(int.MaxValue); Owner.IsActive && building.MoveNext();)
            yield return null;
    }

    private Routine _BuildPages(int last_page)
    {
        foreach (GalleryPage row in Rows.Where(row => row.page_num <= last_page && _MissingPlaces(row).Any()))
        {
            _HallOf(row.page_num);
            foreach (int index in _MissingPlaces(row))
            {
                _CreateSkin(row, index);
                yield return null;
            }
        }
    }

    private void _CreateSkin(GalleryPage row, int index)
    {
        var exhibit = Pooled.Rent<GallerySkin>(nameof(GallerySkin));
        exhibit.Setup(
            row.array_skin_master_id[index],
            is_top: index != 0,
            new Vector3(row.array_position_x[index], row.array_position_y[index], row.array_position_z[index]),
            new Vector3(row.array_angle_x[index], row.array_angle_y[index], row.array_angle_z[index]),
            row.array_scale[index]);
        exhibit.SetParent(_unuseRoot);
        exhibit.SetActive(true);
        exhibit.Transform.LocalScale = Vector3.One;
        exhibit.UpdateSkinModel(play_effect: false);
        _skin_list.Add(exhibit);
    }
}
