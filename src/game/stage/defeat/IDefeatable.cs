/// <summary>Anything that the player can slash.</summary>
public interface IDefeatable
{
    /// <summary>Cut or failed against: it can no longer be hit.</summary>
    bool IsDefeated { get; }

    /// <summary>Its defeat counts for the wave; otherwise it only reacts.</summary>
    bool IsDefeatObject { get; }

    bool CanSlash { get; set; }

    Collider? Collider { get; }

    void Defeat(DefeatObjectInfo? info);

    void DefeatReaction(DefeatObjectInfo info);

    /// <summary>A stroke has touched the part of it that must not be touched.</summary>
    void FailureReaction();
}
