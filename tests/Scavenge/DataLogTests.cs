/*
 * Checks the log that a scavenging level leaves behind: when it is written, how its one line is
 * laid out, and how it is uploaded. The tests drive a level through InAHouse, then look in the
 * folder named by the settings. The upload test plays the server itself with a listener on the
 * local machine.
 */
using System.Net;
using System.Net.Sockets;
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tests;

public sealed class DataLogTests : InAHouse
{
    /// <summary>
    /// Reads the folder anew on each use. A missing folder counts as no logs, because
    /// Directory.GetFiles would throw.
    /// </summary>
    private static string[] Logs => Directory.Exists(Settings.Data.DataFilepath) ? Directory.GetFiles(Settings.Data.DataFilepath) : [];

    [Fact]
    public void Nothing_is_logged_without_the_setting()
    {
        Begin(Mode(gameTime: 2));
        Rig.WaitForHandOver();

        Assert.Empty(Logs);
    }

    [Fact]
    public void The_level_s_end_writes_one_line_which_stays_when_there_is_no_server()
    {
        const string Number = @"[\d.,]+";
        // Allows a decimal comma: in "(1,5, 0, 2)" the optional group takes ",5" before the two ",
        // " parts.
        const string Vector = @"\([^,;]+(,\d)?(, [^;]+){2}\)";
        const string Entry = $@"{Number};{Vector};\([^;]+\);";
        Settings.Data.DataLogging = true;
        Enter(GameSetup.LoadGameSetup(EGameType.FULL)![0]);
        var (rooms, items) = (Stage.Find<House>()!.Layout.Rooms.Count, Stage.FindAll<Item>().Count);
        Flow.Terminate();
        Rig.GetPastTheHint();
        Rig.WaitForHandOver();

        // Each count stands both as text and as a repeat: with 7 rooms the pattern reads
        // 7(...){7}, so the number written must match the groups after it.
        Assert.Matches(
            $@"^\d+;;{Number};1;FULL;10;60;{rooms}({Entry}[^;]+;){{{rooms}}}"
            + $@"{items}({Entry}\w+;){{{items}}}{Vector};{Number};\d\d({Entry}){{40,70}}{Number}$",
            File.ReadAllText(Assert.Single(Logs)));
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, 0)]
    [InlineData(HttpStatusCode.InternalServerError, 1)]
    public async Task The_log_is_posted_as_a_form_and_deleted_only_once_the_server_has_it(HttpStatusCode answer, int filesLeft)
    {
        var address = $"http://127.0.0.1:{FreePort()}/";
        using var server = new HttpListener { Prefixes = { address } };
        server.Start();
        Settings.Data.DataLogging = true;
        Begin();
        var logger = Stage.Find<ScavengeDataLogger>()!;
        logger.Server = new Uri(address);
        var path = logger.SaveFile(Directory.CreateDirectory(Settings.Data.DataFilepath).FullName);
        // The text is read before the upload starts, since success deletes the file.
        var (line, upload) = (await File.ReadAllTextAsync(path), logger.Run(logger.SendToWWW(path)));

        var call = await server.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(30));
        var form = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
        call.Response.StatusCode = (int)answer;
        call.Response.Close();
        // Many steps may pass while the real network answers; at zero frame time they use up none
        // of the level's 60 seconds.
        Rig.FrameTime = 0;
        Assert.True(SpinWait.SpinUntil(() => { Rig.Step(); return !upload.IsRunning; }, TimeSpan.FromSeconds(30)));

        Assert.Equal(("POST", "/dataupload.php"), (call.Request.HttpMethod, call.Request.RawUrl));
        Assert.Contains("name=action\r\n\r\nlog upload", form);
        Assert.Contains($"name=file; filename={Path.GetFileName(path)}", form);
        Assert.Contains(line, form);
        Assert.Equal(filesLeft, Logs.Length);
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port, which is released on return for the listener to
        // take.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
