/// <summary>The sub-screens of the home screen.</summary>
public enum eSubMenuKind
{
    Home,
    Skin,
    CharaSkin,
    Gallery,
}
