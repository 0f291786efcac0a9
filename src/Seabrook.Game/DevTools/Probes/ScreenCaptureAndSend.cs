/*
 * Puts a capture button on the scene and, when it is pressed, posts a picture as a multipart form.
 * The routine waits for the frame to end, encodes the node's world as JPEG, sends it with three
 * text fields and reports the outcome to its callback.
 */
using System.Collections;

namespace Seabrook.Game.DevTools;

/// <summary>A developer's button that uploads a screenshot to the level designers' server.</summary>
public sealed class ScreenCaptureAndSend : Behaviour
{
    private const string UploadPath = "/ambermill/ad__min/level_screenshot_upload.php";
    private const int AboveEverything = 30000;

    public IEnumerator RecordFrame(string uri, int level, bool isDev, string appName, Action<bool> onComplete)
    {
        // Capturing earlier could catch a frame that is not fully drawn.
        yield return Wait.EndOfFrame;

        using var form = new MultipartFormDataContent
        {
            { new StringContent($"{level}"), "level" },
            { new StringContent(isDev ? "development" : "production"), "version" },
            { new StringContent(appName), "app_name_abbrev" },
            { new ByteArrayContent(Painter.Capture(Node.World).ToJpeg()), "screenshot", "screenshot.jpg" },
        };
        using var body = new MemoryStream();
        // The request takes its body as an array, so the form is first written out in memory.
        form.CopyTo(body, context: null, CancellationToken.None);
        // The header is copied from the form because it names the boundary between the parts,
        // without which the server could not separate them.
        var upload = Web.Send(
            new WebRequest(HttpMethod.Post, uri) { Body = body.ToArray(), Headers = { ["Content-Type"] = $"{form.Headers.ContentType}" } });
        yield return upload;

        if (upload.Response.Error is { } error)
            Log.Error(error);
        else
            Log.Info("Finished Uploading Screenshot");
        // Called after a failure too, with false, so the caller learns of either outcome.
        onComplete(upload.Response.IsSuccess);
    }

    protected override void Awake() => Node.With(
        Ui.Screen("Capture", layer: null, AboveEverything,
            Ui.Fill(Color.Black.WithAlpha(0.6f)).Named("CaptureButton").Sized(100).Docked(Anchors.TopLeft, 300, -100)
                .With(Ui.Label("Capture", new TextStyle(24, Color.White)))
                .OnClick(Capture)));

    private void Capture() => StartRoutine(RecordFrame(
        GameSettings.Current.DevelopmentServerAddress + UploadPath, level: 2, isDev: true, appName: "vrn",
        _ => Log.Info("결과에 따라 재시도 또는 목록 따로 뒀다가 다시 보낼 수 있도록 해주세요. ")));
}
