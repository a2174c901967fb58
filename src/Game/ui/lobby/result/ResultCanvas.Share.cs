/*
 * Turns the result page into a picture and hands it to the platform's share sheet. OnClickShare
 * hides the effects, settles the counters and starts DoShare, which photographs a copy of the
 * share area, saves it and shares the path with ShareText. _isSharing stays up from the click to
 * the end of DoShare, which keeps out a second click and makes SetParticle do nothing.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class ResultCanvas
{
    private const string SCREENSHOT_FILE = "screenshot.png";

    private Camera screenshotCamera = null!;
    private bool _isSharing;

    public void OnClickShare()
    {
        if (_isSharing)
            return;
        foreach (
            var effect in new[]
            {
                _goResultVfx,
                _goResultTextVfx1,
                _goResultTextVfx2,
                _goResultTextVfx3,
                _goResultTextVfx4,
            }
        )
            effect.SetActive(false);
        // Raised before SettleCounters, whose SetParticle calls would otherwise switch the counter
        // effects back on.
        _isSharing = true;
        SettleCounters();
        Manager.analytics.SendGameOverShare(endingItemId);
        OnButtonClick();
        StartRoutine(DoShare());
    }

    /// <summary>The file's path; empty when it could not be written, since what lies there is then another run's.</summary>
    private static string Save(Texture picture)
    {
        string path = Application.dataFolder.PathOf(SCREENSHOT_FILE);
        try
        {
            AtomicFile.WriteBytes(path, picture.EncodePng());
            return path;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Debug.LogWarningFormat("The screenshot could not be written: {0}", fault.Message);
            return "";
        }
    }

    private IEnumerator DoShare()
    {
        screenshotCamera.sceneObject.SetActive(true);
        yield return Wait.END_OF_FRAME;

        var copy = sceneObject.Child("Result/Share Area").Copy();
        copy.Add(new Canvas { worldCamera = screenshotCamera });
        yield return Wait.END_OF_FRAME;

        // The crop uses the copy's bounds, so its layout has to be current first.
        copy.rect.RebuildLayout();
        var page = copy.Child("Result Popup/Contents").rect.screenBounds;
        string path = Save(screenshotCamera.RenderToTexture(Screen.WIDTH, Screen.HEIGHT).Crop(page));
        EventManager.TriggerEvent("share", 1);
        // An empty path does not stop the share; the text still goes out.
        Platform.current.shareSheet.Share(ShareText(), path, "text/plain", "Select sharing app");

        screenshotCamera.sceneObject.SetActive(false);
        copy.Destroy();
        _isSharing = false;
    }

    private string ShareText()
    {
        string store = Messages.Result.storeUrl;
        // The default id gives "/god" and a deadId of 17 gives "/go17". An empty store gives no
        // link, and TrimEnd then drops any blanks left at the end.
        string link = store == "" ? "" : $"{store}/go{(deadId == defaultId ? "d" : Figures.Plain(deadId))}";
        string headline = ending?.message;
        return Messages
            .Result.shareTextFormat.Format(headline, endingText, Messages.Result.shareTag, link)
            .Replace("\\n", "\n")
            .TrimEnd();
    }
}
