/// <summary>The gallery.</summary>
public class GalleryController : Component
{
    public Routine Initialize()
    {
        yield break;
    }

    public Routine Open()
    {
        yield break;
    }

    public Routine Close()
    {
        yield break;
    }
}
