/// <summary>The build of a figure, which decides where an item sits on its bone.</summary>
public enum eAttachmentSize
{
    XS,
    S,
    M,
    L,
    XL,
    Max,
}
