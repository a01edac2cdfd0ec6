/// <summary>The timing of a duel.</summary>
public class BossDataSettings : Asset
{
    /// <summary>Times are seconds of game time, which the stage's slow motion doesn't stretch.</summary>
    public class Info
    {
        /// <summary>How long each weapon of the set is wound up before it can be cut.</summary>
        public float[] waitSlowAttacks = [1.11f, 0.51f];

        /// <summary>The pause between two weapons.</summary>
        public float waitNextAttack = 0.3f;

        /// <summary>How long the player has to cut a weapon before it strikes.</summary>
        public float waitActivateAttack = 6.8f;

        /// <summary>The animator's speed while a weapon waits to be cut.</summary>
        public float attackAnimSpeed = 0.005f;
    }

    public Info info = new();
}
