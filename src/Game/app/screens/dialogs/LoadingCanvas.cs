namespace Thornwhirl.Game;

/// <summary>A loading screen with a bar. Scene changes use <see cref="BlackOut"/> instead, so nothing opens it.</summary>
public partial class LoadingCanvas : CanvasScript
{
    public Image _uiProgressBar = null!;

    public void OnLoadSceneAsyncProgress(float progress) { }
}
