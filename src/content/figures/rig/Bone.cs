namespace Hairsplit.Content;

/// <summary>The bones of the rig that all figures share. Each comes after its parent, and its object bears its name.</summary>
internal enum Bone
{
    Hips,
    Chest,
    Head,

    /// <summary>Squashed flat for a blink.</summary>
    Eyes,

    /// <summary>At the back of the crown, for what trails from the head: a ponytail, ribbons, a plume.</summary>
    Plume,

    /// <summary>At the nape, for what trails from the shoulders: a cape, a scarf, wings.</summary>
    Cape,
    RightArm,
    RightForearm,

    /// <summary>In the middle of the fist. A blade runs along its y axis, a barrel along its z axis.</summary>
    RightHand,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftThigh,
    LeftShin,
    LeftFoot,
}
