using static Menus;

namespace Hairsplit.Playtest;

/// <summary>Finds one's way about the gallery, by the pointer alone.</summary>
internal static class GalleryHands
{
    public static Gallery_Model Model => Gallery._gallery_model;
    public static Menu_Gallery Buttons => Gallery.menuGallery;

    public static MasterData_GalleryLineup.GalleryLineup[] Rows =>
        MasterDataManager.Require<MasterData_GalleryLineup>().galleryLineup;

    /// <summary>The gallery is open, and neither a page nor the camera is moving.</summary>
    public static bool IsAtRest => Gallery.Owner.IsActive && !Model.is_block_input;

    public static Button ButtonOf(Transform part) => part.GetInChildren<Button>()!;

    public static Vector2 PixelOf(GallerySkin exhibit) =>
        Model._gallery_camera._gallery_camera.WorldToScreen(exhibit.effect_position).XY;

    extension(HeadlessHost host)
    {
        /// <summary>Goes from the title to a page of the gallery.</summary>
        public void OpenGallery(int page = 1)
        {
            host.OpenSubMenu(eSubMenuKind.Gallery);
            host.StepUntil(() => IsAtRest);
            host.TurnTo(page);
        }

        public void TurnTo(int page)
        {
            for (int turns = Math.Abs(page - Gallery._current_page); turns > 0; turns--)
                host.PressInGallery(page > Gallery._current_page ? Buttons._nextButton : Buttons._prevButton);
        }

        public void Focus(int skin)
        {
            host.Tap(PixelOf(Model.GetSkin(skin)!));
            host.StepUntil(() => Gallery._current_skin_id == skin, 1);
        }

        public void LeaveExhibit() => host.PressInGallery(Buttons._returnButtonRoot);

        /// <summary>Presses the button in that part of the screen, and waits for whatever that moves.</summary>
        public void PressInGallery(Transform part)
        {
            host.Press(ButtonOf(part));
            host.StepUntil(() => !Model.is_block_input, 2);
        }
    }
}
