/*
 * Checks rigs from their sources to painted pixels: key notation, skins, inheritance, posing in
 * sheets and playback. The constructor writes the Doll rig, which most tests load or extend; a
 * test adds its own sources first and then calls Load, which bakes and returns a fresh skeleton.
 * Sources have y pointing down and the world has it pointing up, and Doll's scale halves lengths,
 * so a source point (0, -100) lies at (0, 50) in the world.
 */
using SkiaSharp;

namespace Thornwhirl.Baker.Tests;

public class RigTests : Kitchen
{
    public RigTests()
    {
        Write(
            "rigs/Toy/Doll/parts.svg",
            """
            <svg><material name='cloth' m='#FF0000'/>
              <g part='body'><rect x='-20' y='-100' width='40' height='100' fill='$cloth'/></g>
              <g part='arm'><rect x='40' y='-110' width='80' height='20' fill='#0F0'/></g>
            </svg>
            """
        );
        Write("rigs/Toy/Doll/skins/blue.svg", "<svg><material name='cloth' m='#0000FF'/></svg>");
        Write("rigs/Toy/Doll/skins/armless.svg", "<svg><g part='arm'/></svg>");
        // Bones are placed in the drawing's coordinates, not relative to their parents, and may be
        // listed before them: hand sits at the tip of the arm drawn from x = 40 to 120.
        Write(
            "rigs/Toy/Doll/rig.json",
            """
            {
              'scale': 0.5,
              'bones': { 'hand': 'arm 120,-100', 'arm': 'root 0,-100' },
              'slots': { 'body': 'root', 'arm': 'arm' },
              'animations': {
                'wave': { 'length': 2, 'arm.rotate': '0 -90' },
                'hop': { 'once': true, 'root.y': '0 -40', 'arm.part': '.5:-' },
              },
            }
            """
        );
    }

    /// <summary>
    /// Expected values are half of what the track gives, as Heir inherits Doll's scale. Untimed
    /// keys are spread evenly and eased, and a loop returns to the first: '0 20' reaches 20 at
    /// phase 0.5, and at 0.875 is three quarters of the way back, where 3t² - 2t³ = 0.84375 leaves
    /// 3.125, halved to 1.5625. Timed keys run straight unless marked: '0:0 1:20' gives 2 at 0.1.
    /// '@.25' delays a track, so phase 0.75 reads it at 0.5. Move and x add up: 6 + 4 = 10.
    /// </summary>
    [Theory]
    [InlineData("'root.x': '0 20'", 0.25f, 5)]
    [InlineData("'root.x': '0 20'", 0.875f, 1.5625f)]
    [InlineData("'root.x': '0 20', 'once': true", 1, 10)]
    [InlineData("'root.x': '0 20 x2'", 0.75f, 10)]
    [InlineData("'root.x': '0 20 @.25'", 0.75f, 10)]
    [InlineData("'root.x': '0:0 1:20 linear @.25'", 0, 7.5f)]
    [InlineData("'root.x': '0:0 1:20'", 0.1f, 1)]
    [InlineData("'root.x': '.25:8 .75:20/step'", 0.7f, 4)]
    [InlineData("'root.x': '0:0 .5:20/in'", 0.25f, 2.5f)]
    [InlineData("'root.x': '0 20 20 0'", 0.375f, 10)]
    [InlineData("'root.x': '=arm @.5 *-1', 'arm.x': '0 20'", 0, -10)]
    [InlineData("'root.x': '6', 'root.move': '4,9'", 0.3f, 5)]
    public void KeysMeanWhatTheGuideSays(string tracks, float phase, float x)
    {
        Write("rigs/Toy/Heir/rig.json", $"{{ 'extends': 'Toy/Doll', 'animations': {{ 'a': {{ {tracks} }} }} }}");
        var skeleton = Load("Heir");

        skeleton.data.animations[0].Apply(skeleton, phase);

        Assert.Equal(x, skeleton.bones[0].pose.offset.X, tolerance: 0.001);
    }

    [Fact]
    public void PartsFollowTheirBonesInTheChosenSkin()
    {
        var doll = Load("Doll");
        new SkeletonState(doll).SetAnimation("wave", loop: true).animation.Apply(doll, 0.5f);
        doll.UpdateMatrices();

        // At half phase the arm is turned by -90 in the drawing, which points it up. Its bone is
        // at (0, 50) and the hand 60 further on, hence (0, 110).
        Assert.InRange(Vector2.Distance(new(0, 110), doll.FindBone("hand")!.position), 0, 0.01);
        Assert.Equal([SKColors.Red, SKColors.Lime], Wearing("default"));
        Assert.Equal([SKColors.Blue, SKColors.Lime], Wearing("blue"));
        Assert.Equal([SKColors.Red, SKColors.Empty], Wearing("armless"));
        // A skin that does not touch a part shares the default skin's object for it instead of
        // holding a copy.
        Assert.Same(doll.data.skins["default"][1], doll.data.skins["blue"][1]);

        SKColor[] Wearing(string skin)
        {
            // The body covers y from 0 to 50 and the raised arm y from 70 to 110, so the two
            // probes see one part each.
            doll.SetSkin(skin);
            var at = Paint(painter => doll.Draw(painter, Matrix3x2.Identity, Color.WHITE));
            return [at(0, 20), at(0, 90)];
        }
    }

    [Fact]
    public void ASheetPosesARigAsTheEngineWould()
    {
        Write(
            "art/ui/a.svg",
            "<svg><g sprite='a' pivot='0 0'><rig name='Toy/Doll' skin='blue' animation='wave' time='.5' root.x='60'/></g></svg>"
        );
        Bake();

        var at = Paint(painter => painter.DrawSprite(Assets.Sprite("a"), Color.WHITE));

        // The root moves by 60 source units, which is 30 in the world, and leaves x = 0 empty.
        // Time is a phase and not seconds: the arm stands upright only at half of the two-second
        // wave.
        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Empty], [at(30, 20), at(30, 90), at(0, 20)]);
    }

    [Fact]
    public void ATintedSlotKeepsItsOutlineInASheetAndTintsNoOtherUseOfItsShapes()
    {
        Write("rigs/Toy/Pair/rig.json", "{ 'slots': { 'far': 'root #FF0000', 'near': 'root' } }");
        Write(
            "rigs/Toy/Pair/parts.svg",
            """
            <svg>
              <defs><g id='boot'><ink rect='10 -30 20 20' m='#FFFFFF' ink='#000000' line='6' shade='0'/></g></defs>
              <g part='far'><use href='#boot'/></g>
              <g part='near'><use href='#boot' x='50'/></g>
            </svg>
            """
        );
        Write("art/ui/a.svg", "<svg><g sprite='a' pivot='0 0'><rig name='Toy/Pair'/></g></svg>");
        Bake();

        var at = Paint(painter => painter.DrawSprite(Assets.Sprite("a"), Color.WHITE));

        // Without a scale the first boot fills x from 10 to 30, so x = 6 lies on its outline. The
        // second is the same shape moved by 50, and must stay white although the first is tinted
        // red.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.White], [at(20, 20), at(6, 20), at(70, 20)]);
    }

    /// <summary>
    /// The hand is a disc of radius 8 around (30, 30), so the probe at (50, 30) sees only the prop.
    /// Props are placed relative to the bone and follow its turn: at 90 degrees, a circle 20 above
    /// the hand ends up 20 to its right, unless it is upright. The slot's tint does not reach a
    /// prop, but a bone scaled to 0 takes its prop with it.
    /// </summary>
    [Theory]
    [InlineData("", "<rect before='hand' x='-10' y='-10' width='40' height='20'/>", "#FFFFFF", "#000000")]
    [InlineData("", "<rect after='hand' x='-10' y='-10' width='40' height='20'/>", "#000000", "#000000")]
    [InlineData("", "<rect instead='hand' x='10' y='-10' width='20' height='20'/>", "#00000000", "#000000")]
    [InlineData("hand.rotate='90'", "<circle after='hand' cy='-20' r='6'/>", "#FFFFFF", "#000000")]
    [InlineData("hand.rotate='90'", "<circle after='hand' upright='true' cx='20' r='6'/>", "#FFFFFF", "#000000")]
    [InlineData("tint='#FF0000'", "<circle after='hand' cx='20' r='6' fill='#00FF00'/>", "#FF0000", "#00FF00")]
    [InlineData("hand.scale='0'", "<circle after='hand' cx='20' r='6'/>", "#00000000", "#00000000")]
    public void APosedRigCarriesPropsOnItsBones(string pose, string prop, string onHand, string besideHand)
    {
        Write("rigs/Toy/Glove/rig.json", "{ 'bones': { 'hand': 'root 30,-30' }, 'slots': { 'hand': 'hand' } }");
        Write(
            "rigs/Toy/Glove/parts.svg",
            "<svg><g part='hand'><circle cx='30' cy='-30' r='8' fill='#FFFFFF'/></g></svg>"
        );
        Write(
            "art/ui/a.svg",
            $"<svg><g sprite='a' box='0 -60 60 60' pivot='0 0'><rig name='Toy/Glove' {pose}>{prop}</rig></g></svg>"
        );
        Bake();

        var at = Paint(painter => painter.DrawSprite(Assets.Sprite("a"), Color.WHITE));

        Assert.Equal([SKColor.Parse(onHand), SKColor.Parse(besideHand)], [at(30, 30), at(50, 30)]);
    }

    [Fact]
    public void AnHeirChangesOnlyWhatItNames()
    {
        Write(
            "rigs/Toy/Heir/rig.json",
            """
            {
              'extends': 'Toy/Doll', 'skin': 'blue', 'keep': [],
              'slots': { 'spare': 'root arm before:arm' },
              'animations': { 'slow': { 'from': 'wave', 'length': 4 }, 'wave': { 'from': 'wave', 'root.y': '3' } },
            }
            """
        );
        var heir = Load("Heir");

        Assert.Equal(["body", "spare", "arm"], heir.slots.Select(slot => slot.name));
        // The empty keep list drops hop, which is not named again. An animation may build on the
        // inherited one of its own name, as wave does to add root.y to arm.rotate. Slow builds on
        // that new wave, though listed before it, and so has two tracks as well.
        Assert.Equal(
            [("slow", 4f, 2), ("wave", 2f, 2)],
            heir.data.animations.Select(a => (a.name, a.duration, a.tracks.Length))
        );
        Assert.Equal(SKColors.Blue, Paint(painter => heir.Draw(painter, Matrix3x2.Identity, Color.WHITE))(0, 20));
    }

    [Fact]
    public void EventsComeOnEveryLoopAndOnceForASinglePlay()
    {
        var state = new SkeletonState(Load("Doll"));
        List<string> heard = [];
        state.started += entry => heard.Add("start " + entry.animation.name);
        state.completed += entry => heard.Add("end " + entry.animation.name);

        state.SetAnimation("wave", loop: true);
        // The times add up to 0, 1.5, 2 and 4.1 seconds, which completes the two-second loop
        // twice, the first time by landing exactly on its end.
        foreach (var seconds in new[] { 0, 1.5f, 0.5f, 2.1f })
            state.Advance(seconds);
        // The second Advance after the end must raise nothing more. An unknown name still starts
        // and ends, so that code waiting for the end is not left hanging, and is noted as missing.
        foreach (var name in new[] { "hop", "unknown" })
        {
            state.SetAnimation(name, loop: false);
            state.Advance(5);
            state.Advance(5);
        }

        Assert.Equal(
            "start wave, end wave, end wave, start hop, end hop, start unknown, end unknown",
            string.Join(", ", heard)
        );
        Assert.Contains("animation Toy/Skeleton/Doll_SkeletonData: unknown", Assets.missing);
    }

    [Fact]
    public void AnAnimationFadesInFromTheLastPoseShownEvenAfterAReset()
    {
        var doll = Load("Doll");
        var state = new SkeletonState(doll) { fadeSeconds = 0.2f };
        state.SetAnimation("wave", loop: true);
        state.Advance(1);

        // The reset puts the arm back to 0 before hop begins, yet the fade must start from the 90
        // degrees last shown: halfway through its 0.2 seconds the arm is at 45.
        state.ClearTracks();
        doll.SetToSetupPose();
        state.SetAnimation("hop", loop: false);
        doll.FindSlot("body")!.color = Color.BLACK;
        state.Advance(0.1f);
        Assert.Equal((45, "arm"), (MathF.Round(doll.FindBone("arm")!.pose.rotation), doll.FindSlot("arm")!.partName));

        // Past the fade and the end of hop its last key holds, in which '-' takes the part off the
        // arm. The colour set on the body by hand survives both.
        state.Advance(2);
        Assert.Equal((0, null), (doll.FindBone("arm")!.pose.rotation, doll.FindSlot("arm")!.partName));
        Assert.Equal(Color.BLACK, doll.FindSlot("body")!.drawnColor);
    }

    [Fact]
    public void PlayingAllocatesNothingAndOverwritingDropsListeners()
    {
        var animation = new SkeletonAnimation
        {
            skeletonData = Load("Doll").data,
            startingAnimation = "wave",
            loop = true,
        };
        var loops = 0;
        animation.Initialize(overwrite: false);
        animation.state!.completed += _ => loops++;
        // With a state already there this must change nothing, or the listener just added would be
        // lost.
        animation.Initialize(overwrite: false);
        // Completes the first loop and gets one-time allocations out of the way before the
        // measuring starts.
        animation.Advance(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animation.Advance(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        animation.Initialize(overwrite: true);
        animation.Advance(2);
        // One loop from each Advance before the overwrite; the third runs on a new state that the
        // listener does not know.
        Assert.Equal(2, loops);
    }

    private Skeleton Load(string name)
    {
        // Baking here picks up whatever the test has written so far, so sources must be written
        // before the call.
        Bake();
        return new Skeleton(Assets.Skeleton($"Toy/Skeleton/{name}_SkeletonData"));
    }
}
