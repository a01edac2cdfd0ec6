/// <summary>The slash that a gimmick is asked about.</summary>
public struct GimmickConditionsInfo
{
    public Vector3 slashDir;
    public int slashStrength;
}
