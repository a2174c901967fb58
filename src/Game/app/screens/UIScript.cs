namespace Thornwhirl.Game;

/// <summary>The base of every script that answers buttons.</summary>
public abstract class UIScript : Component
{
    /// <summary>Every button handler calls this first.</summary>
    public virtual void OnButtonClick(bool playSFX = true)
    {
        if (playSFX)
            Manager.audio.PlaySFXClick();
    }
}
