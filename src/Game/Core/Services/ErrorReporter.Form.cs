/*
 * Builds a signed report about an error and posts it without holding up the frame loop.
 * ESendRaport is a coroutine: it gathers the form itself, hands only the address and the finished
 * form to a background task, and then yields frame by frame until the task ends. The form includes
 * the loader events kept by the other half of the class, and collecting them empties that queue.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace DownTheHatch.Core;

public sealed partial class ErrorReporter
{
    private const int BytesPerMegabyte = 1 << 20;

    /// <summary>The receiving end checks this digest to tell the game's reports from noise. It keeps nothing secret.</summary>
    public static string GenerateSignature(string secretKey, string condition, string stackTrace) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(secretKey + condition + stackTrace)));

    /// <summary>Posts a report and logs the answer. Without a configured address it does nothing.</summary>
    public IEnumerator<Wait> ESendRaport(string? condition, string? stackTrace)
    {
        var config = ServiceConfig.Load();
        if (config.ReportUrl == "")
        {
            yield break;
        }

        // The placeholders are put in before signing, so the digest covers exactly the texts that
        // are sent.
        var form = FillForm(
            string.IsNullOrEmpty(condition) ? "NONE condition" : condition,
            string.IsNullOrEmpty(stackTrace) ? "NONE stackTrace" : stackTrace,
            config.ReportKey);
        var answer = Task.Run(() => Post(config.ReportUrl, form));
        while (!answer.IsCompleted)
        {
            yield return Wait.Frame;
        }

        // A failed task holds its error inside an AggregateException, hence InnerException. A
        // cancelled one, such as a timeout, has no exception, so nothing follows the colon.
        Log.Info($"SendRaport:{(answer.IsCompletedSuccessfully ? answer.Result : answer.Exception?.InnerException?.Message)}");
    }

    private static async Task<string> Post(string url, OrderedDictionary<string, string> form)
    {
        using var client = new HttpClient();
        using var response = await client.PostAsync(url, new FormUrlEncodedContent(form));
        // An error status does not throw here; its body is returned and logged like any other
        // answer.
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Keeps numbers independent of the player's locale, which the Date entry follows.
    /// </summary>
    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Each call drains the loading events, so a second form would list only what came after the
    /// first, even if that one was never delivered.
    /// </summary>
    private OrderedDictionary<string, string> FillForm(string condition, string stackTrace, string secretKey) => new()
    {
        ["StackTrace"] = stackTrace,
        ["Condition"] = condition,
        ["Date"] = App.Now.ToString(CultureInfo.CurrentCulture),
        ["OperatingSystem"] = RuntimeInformation.OSDescription,
        ["DeviceModel"] = RuntimeInformation.OSArchitecture.ToString(),
        ["DeviceName"] = Environment.MachineName,
        ["SystemMemorySize"] = Number(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
        ["GraphicsMemorySize"] = "0", // OpenGL has no portable way to ask.
        ["GraphicsMultiThreaded"] = bool.FalseString,
        ["GraphicsDeviceVendor"] = GraphicsDevice.Current.Vendor,
        ["GraphicsDeviceName"] = GraphicsDevice.Current.Name,
        ["GraphicsDeviceVersion"] = GraphicsDevice.Current.Version,
        ["GraphicsDeviceType"] = GraphicsDevice.Current.Api,
        ["MaxTextureSize"] = Number(GraphicsDevice.Current.MaxTextureSize),
        ["GraphicsShaderLevel"] = Number(GraphicsDevice.Current.ShaderLevel),
        ["ActiveScene"] = Stage.SceneName,
        ["TargetScene"] = Loading.Loader.NextLevelName,
        ["LoadingScene"] = Loading.Loader.LoadingLevelName,
        ["LoadingRaport"] = GetLoadingRaport(),
        ["Signature"] = GenerateSignature(secretKey, condition, stackTrace),
    };
}
