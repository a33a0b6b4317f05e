/*
 * Runs the game and turns its ending into an exit code: 0 after a normal end, 2 when a requirement
 * is missing, 1 after another failure in play.
 */
using DownTheHatch.Desktop;

OneCopy copy;
try
{
    copy = new OneCopy(UserFolders.Data);
}
catch (MissingRequirementException running)
{
    Console.Error.WriteLine(running.Message);
    return 2;
}

using var held = copy;
// Declared outside the try, so it is still open when a fault is written.
using var log = new LogFile(UserFolders.Data);
try
{
    using var game = new DesktopGame(DesktopGame.PlayersOptions());
    game.Play();
    return 0;
}
catch (MissingRequirementException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 2;
}
catch (Exception exception)
{
    Log.Fault(exception);
    GameWindow.Apologise($"Down the Hatch has had to stop. What went wrong is written in {log.FilePath}.");
    return 1;
}
