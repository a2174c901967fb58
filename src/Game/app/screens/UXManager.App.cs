using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

public partial class UXManager
{
    /// <summary>Actions on the application as a whole.</summary>
    public class App : Component
    {
        private const float RESTART_FADE = 1;

        /// <param name="verbose">Whether the player is asked first.</param>
        public void Quit(bool verbose = true)
        {
            if (verbose)
                Confirm(Messages.Common.quitConfirm, Manager.instance.Quit);
            else
                Manager.instance.Quit();
        }

        /// <summary>A build without a store page says so instead, and quits only once that has been read.</summary>
        public void OpenStore(bool quitApplication = false)
        {
            if (StringHelper.IsEmpty(BuildSettings.storeLink))
            {
                Alert.Show(Messages.Common.noStorePage, hideCallback: _ => Finish());
                return;
            }

            Platform.current.urlOpener.Open(BuildSettings.storeLink);
            Finish();

            void Finish()
            {
                if (quitApplication)
                    Manager.instance.Quit();
            }
        }

        /// <summary>Asks, erases the player's progress and starts over.</summary>
        public void Reset() => Confirm("데이터를 초기화합니다.", ResetAndRestart);

        private static void Confirm(string question, Action action) =>
            Alert.Show(
                question,
                Alert.Type.ConfirmCancel,
                result =>
                {
                    if (result is null or Alert.Result.Confirm)
                        action();
                }
            );

        private void ResetAndRestart()
        {
            Manager.instance.Reset();
            Alert.Show(
                "초기화되었습니다.\n게임을 다시 시작합니다.",
                hideCallback: _ => _ux.scene.Replace<Main.Scene>(RESTART_FADE)
            );
        }
    }
}
