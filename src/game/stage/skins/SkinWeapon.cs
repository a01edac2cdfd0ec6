/// <summary>A weapon's model.</summary>
public class SkinWeapon : SkinBase
{
    /// <summary>
    /// Must be assigned before the getter is read; it starts null.
    /// </summary>
    internal ItemAttachment _item_attachment = null!;

    public ItemAttachment ItemAttachment => _item_attachment;
}
