/*
 * Builds the status bar: a blocker behind a row that holds three signs and the message. The script
 * is made first, so that each node it switches later is stored in its field while the tree is
 * built.
 */
namespace Thornwhirl.Game;

public partial class StatusBar
{
    private const float SIGN_SIZE = 132;
    private const float SIGN_LEFT = 22;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var status = new StatusBar();
        return ScreenRoot("StatusBar")
            .With(status)
            .Children(
                Backdrop().Named("Blocker").As(out status._goBlocker),
                ListRow("Bar")
                    .Size(700, 140)
                    .Bottom(150)
                    .Children(
                        Sign("Wheel", "status_wheel").With(new Flourish { spin = -220 }).As(out status._goWheel),
                        Sign("Success", "status_success")
                            .With(new Flourish { throb = 0.06f })
                            .As(out status._goSuccess),
                        Sign("Fail", "status_fail").With(new Flourish { throb = 0.06f }).As(out status._goFail),
                        Label("Message", Theme.MESSAGE).Stretch(116, 22, 40, 28).AlignLeft().As(out status._ttMessage)
                    )
            );
    }

    /// <summary>
    /// The signs lie on the same spot, since Present shows one at a time. The centred pivot makes
    /// the wheel spin, and the others throb, about their middle.
    /// </summary>
    private static SceneObject Sign(string name, string sprite) =>
        Icon(name, sprite, SIGN_SIZE).Left(SIGN_LEFT, 4).Pivot(0.5f, 0.5f);
}
