/// <summary>An enemy whose defeat counts for the wave.</summary>
public class EnemyBase : DefeatObjectBase;
