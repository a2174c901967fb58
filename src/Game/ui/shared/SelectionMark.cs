namespace Thornwhirl.Game;

/// <summary>A chooser's one gold frame, which moves to whichever row is chosen.</summary>
public static class SelectionMark
{
    public static void PutOn(this UIRect mark, EquipmentRow row) => mark.MoveTo(row.sceneObject.Child("Frame"), true);

    /// <summary>Does nothing when the list has no such row.</summary>
    public static void PutOn(this UIRect mark, SceneObject? row)
    {
        if (row is not null)
            mark.MoveTo(row, true);
    }

    /// <summary>Hides the mark where no rebuild of the rows can destroy it.</summary>
    public static void PutAway(this UIRect mark, SceneObject home) => mark.MoveTo(home, false);

    private static void MoveTo(this UIRect mark, SceneObject parent, bool isShown)
    {
        mark.sceneObject.SetParent(parent, keepWorldPlacement: false);
        (mark.anchoredPosition, mark.sceneObject.localScale) = (Vector2.Zero, Vector2.One);
        mark.sceneObject.SetActive(isShown);
    }
}
