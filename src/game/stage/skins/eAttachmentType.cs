/// <summary>The slots of a figure that can hold an item.</summary>
public enum eAttachmentType
{
    Invalid = -1,
    Hat,
    Mouth,
    Eye,
    LeftHand,
    RightHand,
    Max,
}
