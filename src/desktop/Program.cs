using Hairsplit.Content;
using Hairsplit.Desktop;

string userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

try
{
    using var window = new GameWindow(new WorldOptions { SaveFolder = Path.Combine(userData, GameWindow.Title) });
    GameContent.Start();
    window.Run();
    return 0;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
