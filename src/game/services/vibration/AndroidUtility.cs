/// <summary>Questions about the Android system.</summary>
public static class AndroidUtility
{
    public static int GetAndroidApiLevel() => Phone.Current.AndroidApiLevel;

    public static bool IsAndroid() => true;
}
