/// <summary>The bones of a rig that hold items.</summary>
public class SkinAttachmentSettings : Asset
{
    /// <summary>One for each <see cref="eAttachmentType"/>.</summary>
    public string[] boneNames = new string[(int)eAttachmentType.Max];
}
