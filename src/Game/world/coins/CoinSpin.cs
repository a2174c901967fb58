namespace Thornwhirl.Game;

/// <summary>Turns a coin about its upright axis. Neighbours are a little out of step, so a row ripples.</summary>
public class CoinSpin : Component
{
    private const float RADIANS_PER_SECOND = 2;
    private const float RADIANS_PER_PIXEL = -0.002f;
    private const float EDGE_ON_WIDTH = 0.3f;

    private float _angle;

    private SpriteRenderer renderer => field ??= Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        _angle = (_angle + GameManager.instance.deltaTime * RADIANS_PER_SECOND) % MathF.PI;
        float facing = MathF.Abs(MathF.Cos(_angle + sceneObject.x * RADIANS_PER_PIXEL));
        renderer.size = renderer.sprite!.size * new Vector2(Maths.Lerp(EDGE_ON_WIDTH, 1, MathF.Sqrt(facing)), 1);
    }

    protected override void OnEnable() => _angle = 0;
}
