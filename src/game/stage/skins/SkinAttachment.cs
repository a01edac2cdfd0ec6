/// <summary>Hangs items on a figure's bones, one to a slot.</summary>
public class SkinAttachment : Component
{
    public enum eAttachMethod
    {
        Normal,
        Lerp,
    }

    internal SkinAttachmentSettings _settings = null!;
    internal eAttachmentSize _attachment_size = eAttachmentSize.M;

    private readonly Dictionary<eAttachmentType, ItemAttachment> _attachment_dict = [];

    public ItemAttachment? GetAttachment(eAttachmentType type) => _attachment_dict.GetValueOrDefault(type);

    /// <summary>Puts the item in its slot; what was there goes back to the pool.</summary>
    public Routine Attach(ItemAttachment target_item, eAttachMethod attach_method)
    {
        eAttachmentType slot = target_item.AttachmentType;
        // Emptying the slot first matters: overwriting the entry would leave the old item hanging
        // on the bone with nothing here able to detach it.
        Detach(slot, is_resource_pack: true);
        _attachment_dict[slot] = target_item;
        // The slot doubles as an index into boneNames, so LeftHand, which is 3, takes the fourth
        // name; Invalid, at -1, would throw.
        target_item.Transform.SetParent(TransformUtility.FindChildRecursive(Transform, _settings.boneNames[(int)slot]));

        if (attach_method == eAttachMethod.Lerp)
            yield return target_item.LerpAttach(_attachment_size);
        else
            target_item.Attach(_attachment_size);
    }

    public void Detach(eAttachmentType type, bool is_resource_pack)
    {
        // An empty slot is left alone, which lets Attach call this without checking first.
        if (_attachment_dict.Remove(type, out ItemAttachment? item))
            _Release(item, is_resource_pack);
    }

    public void AllDetach(bool is_resource_pack)
    {
        foreach (ItemAttachment item in _attachment_dict.Values)
        {
            _Release(item, is_resource_pack);
            // Unlike Detach, this also switches the items off, whichever way they were released.
            item.Owner.SetActive(false);
        }

        _attachment_dict.Clear();
    }

    private static void _Release(ItemAttachment item, bool is_resource_pack)
    {
        // Without the pool the item is only unparented and drops out of the dictionary, so whoever
        // detached it has to keep track of it.
        if (is_resource_pack)
            Pooled.ReturnAndReset(item);
        else
            item.Transform.SetParent(null, keepWorldPose: false);
    }
}
