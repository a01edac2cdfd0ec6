namespace Hairsplit.Tests;

/// <summary>The folder that holds the solution, found above the one the tests run from.</summary>
public static class SourceTree
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Hairsplit.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No solution above {AppContext.BaseDirectory}.");
    }
}
