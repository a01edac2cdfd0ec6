/// <summary>The boss models, two to a world.</summary>
public enum eBossModelType
{
    Tutorial00,
    Tutorial01,
    Japan00,
    Japan01,
    Beach00,
    Beach01,
    Building00,
    Building01,
    Western00,
    Western01,
    Chef00,
    Chef01,
    Winter00,
    Winter01,
    Max,
}
