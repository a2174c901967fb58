/*
 * Checks the particles that hang in the air of a map. One test builds its own particle node and
 * reads how flight speed and camera height change it; the other reloads the scene on a given date
 * and looks for snow.
 */
namespace Thornwhirl.Game.Tests;

public class AirTests : RunScenario
{
    [Fact]
    public void TheWindFollowsTheRunSpeedUpToItsLimitAndFarParticlesSinkAsTheCameraRises()
    {
        RunAlone();
        var air = Node("Air")
            .With(
                new ParticleSystem
                {
                    loop = true,
                    emissionRate = 10,
                    startLifetime = 100,
                    box = new(100),
                }
            )
            .With(
                new MapAirParticle
                {
                    isBackground = true,
                    perspective = 0.5f,
                    expandWidthOverRunSpeed = 0.5f,
                }
            )
            .Copy()
            .Require<ParticleSystem>();
        princess.flyRunSpeedIncrementFactor = 3;
        princess.Fly(5);
        game.Wait(0.5);
        // The wind tops out at 2000, which widens the box by 0.5 × 2000 to 1100 and raises
        // emission from 10 to 50.
        Assert.Equal((50, -2000, 1100), (air.emissionRate.max, air.velocityX.max, air.box.X));

        // Pausing stops the particles' own motion, so only the camera can move them. A rise of 100
        // at perspective 0.5 lowers them by 50 times the zoom.
        director.paused = true;
        game.Step();
        float before = air.particles[0].position.Y;
        director.cameraManager.mainCamera.sceneObject.y += 100;
        game.Step();
        Assert.Equal(before - 50 * director.cameraManager.currentZoom, air.particles[0].position.Y, 0.1f);
    }

    [Theory]
    [InlineData("2018-01-03", true)]
    [InlineData("2018-01-04", false)]
    public void SnowFallsOnSnowDaysEvenWhereTheRegionsOwnAirIsSpared(string day, bool snows)
    {
        // Low quality leaves out the region's own air, so any MapAirParticle found must be snow.
        // The date is set after launch and takes effect through the reload.
        Launch(() => Manager.userData.graphicQuality = GraphicQuality.Low);
        game.clock.utcNow = DateTimeOffset.Parse($"{day}T12:00Z");

        director.ReloadScene();
        game.WaitUntil(() => !Manager.ux.scene.isReplacing && track.isReady);
        game.Wait(0.5);

        Assert.Equal(snows, Scenes.FindAll<MapAirParticle>().Any());
    }
}
