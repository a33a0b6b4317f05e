/*
 * Checks that an error report reaches a configured HTTP server as a signed form, and that a
 * reporter with no configuration sends nothing. The first test plays both client and server on one
 * thread: it starts the sending coroutine, takes the request itself, answers it, then steps the
 * rig until the coroutine ends. The port comes from the operating system, so runs don't depend on
 * a fixed one being free.
 */
using System.Net;
using System.Net.Sockets;
using System.Web;

namespace DownTheHatch.Tests;

public class ErrorReporterTests
{
    [Fact]
    public void AReportReachesAConfiguredServerSignedAndWithTheLatestLoaderEvents()
    {
        var address = $"http://127.0.0.1:{FreePort()}/";
        using var server = new HttpListener { Prefixes = { address } };
        server.Start();
        using var content = new ScratchContent(("services.yaml", $"{{ reportUrl: '{address}', reportKey: 0123456789abcdef }}"));
        using var rig = content.Start();
        var reporter = ErrorReporter.I!;
        // Adds 21 events so that the oldest must drop out: the posted report begins at level2.
        for (var i = 1; i <= 21; i++)
        {
            reporter.AddLoadingReport("OnLoadDone", $"level{i}", 0.5f, true);
        }

        var posting = reporter.Run(reporter.ESendRaport("żółw & co", ""));
        var request = server.GetContext();
        var form = HttpUtility.ParseQueryString(new StreamReader(request.Request.InputStream).ReadToEnd());
        request.Response.Close("thanks"u8.ToArray(), willBlock: true);
        // The coroutine moves on only when the rig steps, so waiting without stepping would time
        // out.
        SpinWait.SpinUntil(() => { rig.Step(); return !posting.IsRunning; }, TimeSpan.FromSeconds(30));

        Assert.Equal((20, "StackTrace", "Signature"), (form.Count, form.AllKeys[0], form.AllKeys[^1]));
        Assert.Equal(("żółw & co", "NONE stackTrace"), (form["Condition"], form["StackTrace"]));
        Assert.Equal("69f159f7cfebad0dcf7c509701479965", form["Signature"]);
        Assert.StartsWith("START \nOnLoadDone: level2 0.5 True\n", form["LoadingRaport"]);
        Assert.Equal("START \n", reporter.GetLoadingRaport());
        Assert.Contains(rig.Logged, entry => entry.Message == "SendRaport:thanks");
    }

    [Fact]
    public void AsShippedNothingIsSent()
    {
        using var rig = new Rig();
        Assert.False(new ErrorReporter().ESendRaport("condition", "trace").MoveNext());
    }

    private static int FreePort()
    {
        // Port 0 asks the system for a free port; disposing the probe on return releases it for
        // the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
