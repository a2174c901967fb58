namespace Thornwhirl.Game;

/// <summary>A stat's row, with its price, the level it asks for or its countdown.</summary>
public partial class WitchHouseItem2 : BlessItem
{
    private Image _goNormalFrame = null!;
    private Image _goDisableFrame = null!;
    private Image _goLevelupDuringFrame = null!;
    private Image _imgProgressBar = null!;

    public override void UpdateAll()
    {
        sceneObject.Write("Text/Name", blessing.kind?.name);
        sceneObject.Write("Text/Level", $"Lv.{blessing.level}");
        sceneObject.Paint("Icon/Image", blessing.icon);
        SetTargetGraphic(
            blessing.isRunning ? _goLevelupDuringFrame
            : blessing.needsHigherLevel ? _goDisableFrame
            : _goNormalFrame
        );
        if (blessing.next is not { } next)
            return;

        sceneObject.Write("Bar/Price/Text", blessing.priceText);
        sceneObject.Write("Bar/DisableNotice/Text", Messages.WitchHouse.reqLevel.Format(next.reqLevel));
        sceneObject.Write("Bar/Gagebar/GageText", Countdown.Format(blessing.secondsLeft));
        _imgProgressBar.fillAmount = blessing.progress;
    }

    /// <summary>Shows one of the three frames with the bar that belongs to it.</summary>
    public void SetTargetGraphic(Image target)
    {
        foreach (var frame in target.sceneObject.parent!.children)
            frame.SetActive(frame == target.sceneObject);

        bool isAtLastLevel = blessing.next is null;
        sceneObject.Show("Bar/Price", target == _goNormalFrame && !isAtLastLevel);
        sceneObject.Show("Bar/Max", target == _goNormalFrame && isAtLastLevel);
        sceneObject.Show("Bar/DisableNotice", target == _goDisableFrame);
        sceneObject.Show("Icon/DisableFrame", target == _goDisableFrame);
        sceneObject.Show("Bar/Gagebar", target == _goLevelupDuringFrame);
    }
}
