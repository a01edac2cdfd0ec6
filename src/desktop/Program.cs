/*
 * Runs the game in a window, with saves under the user's local application data, and returns the
 * world's exit code, or 1 after a DisplayException.
 */
using Hairsplit.Desktop;

// DoNotVerify gives the path even when the folder does not exist yet.
string userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

try
{
    using GameWindow window = Launcher.Launch(new WorldOptions { SaveFolder = Path.Combine(userData, GameWindow.Title) });
    window.Run();
    return window.World.ExitCode;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
