/*
 * Renders the background layers on their own and looks for pixels that they leave uncovered. The
 * test takes control of the camera, shifts the layers and raises the view step by step, then reads
 * each picture back.
 */
using SkiaSharp;

namespace Thornwhirl.Game.Tests;

public class LandscapeTests
{
    private const int PLACES = 12;
    private const byte NEARLY_OPAQUE = 245;

    /// <summary>
    /// Twelve places over three rises bring each height up four times, with the layers shifted
    /// differently.
    /// </summary>
    private static readonly float[] CAMERA_RISES = [-45, 200, 620];

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(11)]
    public void TheLayersCoverTheScreenAtEveryCameraHeight(int stage)
    {
        using var game = new GameDriver(StagedRun.Veteran(() => Manager.userData.lastStage = stage));
        game.WaitForLobby();
        var layers = Scenes.FindAll<BackgroundManager>().Single().backgrounds;
        var cameras = CameraManager.instance;
        // The camera manager is switched off so that it does not undo the height set below.
        cameras.enabled = false;
        cameras.currentZoom = 1;
        // Without a clear colour, a spot that no layer covers stays transparent and shows in the
        // alpha value.
        cameras.backgroundCamera!.clearColor = null;

        for (int place = 0; place < PLACES; place++)
        {
            float rise = CAMERA_RISES[place % CAMERA_RISES.Length];
            cameras.mainCamera.sceneObject.y = GameManager.instance.cameraMinY + rise;
            // Each layer moves in proportion to its perspective, as it would when the run scrolls.
            foreach (var layer in layers)
                layer.sceneObject.x -= layer.perspective * 9000;
            game.Step(1);

            using var picture = SKBitmap.Decode(cameras.backgroundCamera.RenderToTexture(480, 270).EncodePng());
            // FindIndex gives -1 when nothing is uncovered. Otherwise dividing by the width gives
            // the row: pixel 1000 of a 480 wide picture is in row 2.
            int hole = Array.FindIndex(picture.Pixels, pixel => pixel.Alpha < NEARLY_OPAQUE);
            Assert.True(hole < 0, $"A hole in row {hole / picture.Width} of 270 with the camera risen by {rise}.");
        }
    }
}
