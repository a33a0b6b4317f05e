/*
 * Sends a finished log file to the configured server. SendToWWW is a coroutine: it reads the file,
 * posts it on a background task and checks each frame until that task ends. SendToFtp is a
 * separate route that blocks its caller until the transfer is over. Both do nothing when there is
 * no server address.
 */
using System.Net;
using System.Net.Http.Headers;

namespace DownTheHatch.Scavenge;

public sealed partial class ScavengeDataLogger
{
    private const string UploadPath = "dataupload.php";

    /// <summary>Without one, logs stay where they were written.</summary>
    public Uri? Server { get; set; } = Uri.TryCreate(ServiceConfig.Load().LogServer, UriKind.Absolute, out var uri) ? uri : null;

    /// <summary>Posts a log, and deletes it once the server has it. One that fails is not tried again.</summary>
    public IEnumerator<Wait> SendToWWW(string filepath)
    {
        if (Server is null || DataFolder.TryRead(filepath) is not { } log)
        {
            yield break;
        }

        // Joining the addresses replaces whatever follows the last slash of the server's path: a
        // base of /logs/ gives /logs/dataupload.php, while /logs gives /dataupload.php.
        var upload = Task.Run(() => Post(new Uri(Server, UploadPath), Path.GetFileName(filepath), log));
        while (!upload.IsCompleted)
        {
            yield return Wait.Frame;
        }

        // A failed or cancelled task also counts as completed. The success test comes first
        // because reading Result on such a task would throw, and the file is then kept.
        if (upload is { IsCompletedSuccessfully: true, Result: true })
        {
            DataFolder.TryDelete(filepath);
        }
    }

    public void SendToFtp(string folderName, string fileName, string user, string pass)
    {
        if (Server is null)
        {
            return;
        }

        try
        {
#pragma warning disable SYSLIB0014 // Its successor speaks only HTTP.
            var request = (FtpWebRequest)WebRequest.Create($"ftp://{Server.Authority}/{folderName}/{Path.GetFileName(fileName)}");
#pragma warning restore SYSLIB0014
            request.Method = WebRequestMethods.Ftp.UploadFile;
            request.UseBinary = request.UsePassive = request.KeepAlive = true;
            request.ConnectionGroupName = "group";
            request.Credentials = new NetworkCredential(user, pass);
            // The stream has to be closed before the response is asked for, since closing it marks
            // the end of the uploaded data.
            using (var stream = request.GetRequestStream())
            {
                stream.Write(File.ReadAllBytes(fileName));
            }

            request.GetResponse().Dispose();
        }
        catch (Exception error) when (error is WebException or IOException or UnauthorizedAccessException)
        {
            ErrorReporter.SendRaport(error.Message, error.StackTrace);
        }
    }

    private static async Task<bool> Post(Uri address, string fileName, byte[] log)
    {
        using var client = new HttpClient();
        using var form = new MultipartFormDataContent
        {
            { new StringContent("log upload"), "action" },
            { new StringContent("file"), "file" },
            { new ByteArrayContent(log) { Headers = { ContentType = new MediaTypeHeaderValue("text/plain") } }, "file", fileName },
        };
        using var answer = await client.PostAsync(address, form);
        return answer.IsSuccessStatusCode;
    }
}
