namespace Thornwhirl.Game;

public static partial class MainSceneLayout
{
    private const float PRINCESS_X = 800;
    private static readonly Vector2 SCREEN_CENTRE = Screen.SIZE / 2;

    // Hooks run in this order: the director sets the frame's speed and the camera's targets before anything moves.
    [SceneRoots(10)]
    private static IEnumerable<SceneObject> Run()
    {
        Layers.ResetContacts();
        var director = new GameManager
        {
            testPetCount = 2,
            princessPosFromRight = 1600,
            cameraMinY = 640,
            lobbyRunSpeed = 600,
        };
        return
        [
            Node("GameManager")
                .With(director)
                .With(Phases())
                .With(new MissionManager())
                .With(new TutorialManager())
                .With(new IdlePlayManager()),
            Cameras(),
            Node("VfxManager").With(new VfxManager()),
            PlayerController.Template().At(PRINCESS_X, TileManager._TILE_POSITION_MAX_Y).As(out director.player),
            PetManager.Template(),
            Node("VehicleManager").With(new VehicleManager()),
            Node("Runners").Children(PrinceController.Template().As(out director.prince)),
            PrinceBg.Template(),
        ];
    }

    // A double jump lasts 1.45 s at the very most, which a great gap must stay well within. The ledges behind it
    // are short enough at high speed without being steep as well.
    private static StageManager Phases() =>
        new() { jumpTrapDistanceAwayFactorLimit = 1.15f, jumpTrapTileHeightFactorLimit = 1 };

    private static SceneObject Cameras()
    {
        var cameras = new CameraManager
        {
            zoomLimitMin = 0.6f,
            zoomLimitMax = 1,
            currentPoint = new(PRINCESS_X, TileManager._TILE_POSITION_MAX_Y),
            currentPivot = new(0.2f, 0.18f),
            currentZoom = 0.8f,
        };
        var backdrop = new Camera
        {
            layerMask = 1 << Layers.Background,
            depth = -2,
            clearColor = Color.BLACK,
        };
        return Node("CameraManager")
            .With(cameras)
            .Children(
                Node("Background Camera")
                    .At(SCREEN_CENTRE.X, SCREEN_CENTRE.Y)
                    .With(backdrop, out cameras.backgroundCamera),
                Node("Main Camera")
                    .With(new Camera { layerMask = Layers.WORLD_MASK, depth = -1 }, out cameras.mainCamera)
            );
    }
}
