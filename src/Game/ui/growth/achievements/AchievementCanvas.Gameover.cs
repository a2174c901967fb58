/*
 * Fills the panel of game-over pictures and switches between it and the achievement list.
 * AwakeGameover has to run before the other methods here, which use the nodes it finds.
 */
namespace Thornwhirl.Game;

// A panel of game-over pictures, to which no button leads.
public partial class AchievementCanvas
{
    /// <summary>
    /// Pictures are numbered from 0, so 6 loads Gameover_item_0 to Gameover_item_5.
    /// </summary>
    private const int GAMEOVER_PICTURES = 6;

    private SceneObject _tGameover = null!;
    private SceneObject _goGameoverItemTemplate = null!;

    public void AwakeGameover()
    {
        _tGameover = sceneObject.Child("GameOver");
        _goGameoverItemTemplate = _tGameover
            .Child("ContentsArea/Scroll View/Viewport/Content/Item (template)")
            .Inactive();
    }

    public void UpdateGameover() =>
        _goGameoverItemTemplate.Rebuild(
            Enumerable.Range(0, GAMEOVER_PICTURES),
            (item, i) => item.Paint("Image", ResourceManager.instance.GetSprite($"Gameover_item_{i}"))
        );

    /// <summary>
    /// Only returns to the list; the overload with a config is the one that pays a reward.
    /// </summary>
    public void OnClickAchievement() => SwitchPanel(toGameover: false);

    public void OnClickGameover() => SwitchPanel(toGameover: true);

    private void SwitchPanel(bool toGameover)
    {
        OnButtonClick();
        _tAchievement.SetActive(!toGameover);
        _tGameover.SetActive(toGameover);
    }
}
