/*
 * Draws the five leaves that the layout puts between the covers. Each page method passes Leaf a
 * number, a scenery sprite, a caption and a cast made by Actor, Foreground, Effect and Balloon.
 * Leaf wraps these in the same picture, frame, caption and page number. The cast is layered in the
 * order given, so moving an argument changes who stands in front.
 */
namespace Thornwhirl.Game;

/// <summary>The story's five pictures. Places are those of the drawings: from the top left, with y down.</summary>
internal static class StoryPages
{
    /// <summary>
    /// Positions of the cast are measured inside this 1160 by 660 area, so changing its size means
    /// placing them all again.
    /// </summary>
    private const float PICTURE_WIDTH = 1160;
    private const float PICTURE_HEIGHT = 660;
    private const float FRAME_OVERHANG = 34;
    /// <summary>
    /// Rig paths leave out the _SkeletonData ending, which Actor adds.
    /// </summary>
    private const string PRINCE = "Story/Skeleton/Prince";
    private const string SNOW_WHITE = "Story/Skeleton/SnowWhite";
    private const string SLEEPING_BEAUTY = "Story/Skeleton/SleepingBeauty";
    private const string MOTHER_SQUIRREL = "Scene/Skeleton/SquirrelGrey";
    private const string BABY_SQUIRREL = "Scene/Skeleton/SquirrelRed";

    /// <summary>
    /// The array order is the reading order. The printed numbers are passed separately in each
    /// method, so reordering pages means changing both.
    /// </summary>
    public static SceneObject[] All() => [Glade(), Wedding(), Winter(), Tower(), Chase()];

    /// <summary>
    /// Snow White comes before the casket and the prince after it, which puts her behind its front
    /// and him before it.
    /// </summary>
    private static SceneObject Glade() =>
        Leaf(
            1,
            "story_glade",
            Messages.Story.glade,
            Actor(SNOW_WHITE, "smitten", 340, 604),
            Foreground("story_casket"),
            Effect("story_hearts", 470, 210),
            Actor(PRINCE, "woo", 750, 606),
            Balloon(Messages.Story.gladeLine, 930, 120, tailAcross: 0.25f)
        );

    /// <summary>
    /// A negative first scale mirrors an actor: -0.8 and 0.8 turn the squirrel round and shrink it
    /// to four fifths.
    /// </summary>
    private static SceneObject Wedding() =>
        Leaf(
            2,
            "story_wedding",
            Messages.Story.wedding,
            Actor(SNOW_WHITE, "bride", 430, 604),
            Actor(BABY_SQUIRREL, "idle", 236, 650).Scaled(-0.8f, 0.8f),
            Actor(PRINCE, "stroll", 880, 604),
            Effect("story_confetti", 560, 220),
            Balloon(Messages.Story.weddingLine, 960, 66, tailAcross: 0.5f)
        );

    /// <summary>
    /// The Tally rig starts on its en-US animation. LocalisePictures later changes it to the one
    /// named after the player's locale, if the rig has it.
    /// </summary>
    private static SceneObject Winter() =>
        Leaf(
            3,
            "story_winter",
            Messages.Story.winter,
            Actor("Story/Skeleton/Tally", "en-US", 882, 410).Turned(-4),
            Actor(BABY_SQUIRREL, "laugh", 112, 486).Scaled(1.25f, 0.95f),
            Actor(SNOW_WHITE, "waiting", 430, 604),
            Actor(MOTHER_SQUIRREL, "talk", 1070, 640).Scaled(-1, 1),
            Effect("story_snow", 600, 250)
        );

    private static SceneObject Tower() =>
        Leaf(
            4,
            "story_tower",
            Messages.Story.tower,
            Actor(SLEEPING_BEAUTY, "woken", 240, 580),
            Foreground("story_bed"),
            Effect("story_splinters", 970, 330),
            Actor(SNOW_WHITE, "fuming", 1000, 604).Scaled(-0.95f, 0.95f),
            Actor(PRINCE, "caught", 610, 618).Scaled(0.92f),
            Balloon(Messages.Story.towerLine, 600, 112, tailAcross: 0.55f)
        );

    /// <summary>
    /// The runners climb and shrink towards the right: from Snow White to Sleeping Beauty to the
    /// prince, y goes 612, 574, 552 and scale 1, 0.85, 0.8.
    /// </summary>
    private static SceneObject Chase() =>
        Leaf(
            5,
            "story_chase",
            Messages.Story.chase,
            Effect("story_dust", 260, 596),
            Effect("story_dust", 700, 556).Scaled(0.7f),
            Actor(SLEEPING_BEAUTY, "flee", 750, 574).Scaled(0.85f).Turned(5),
            Actor(PRINCE, "run", 1010, 552).Scaled(0.8f).Turned(5),
            Actor(SNOW_WHITE, "chase", 330, 612).Turned(3),
            Balloon(Messages.Story.chaseLine, 930, 66, tailAcross: 0.65f)
        );

    /// <summary>
    /// The cast sits inside the masked scenery and is cut off at its edge, while the frame is a
    /// sibling outside the mask and can overhang by 34 on each side. The picture ends at 58 + 660 =
    /// 718 and the caption starts at 732, so a new height means moving the caption and number too.
    /// </summary>
    private static SceneObject Leaf(int number, string scenery, MessageModel caption, params SceneObject[] cast) =>
        Decal($"Page{number}", "story_leaf")
            .Children(
                Node("Picture")
                    .Size(PICTURE_WIDTH, PICTURE_HEIGHT)
                    .Top(58)
                    .Children(
                        Decal("Scenery", scenery).Stretch().Masked().Children(cast),
                        Decal("Frame", "story_frame").Stretch(-FRAME_OVERHANG)
                    ),
                Label("Caption", Theme.MESSAGE.Sized(42), caption).Size(1100, 116).Top(732),
                Label("Number", Theme.ACCENT.Sized(28), Figures.Plain(number)).Size(60, 40).Top(842)
            );

    /// <summary>
    /// A node without size, so that what hangs on it is placed from a single point.
    /// </summary>
    private static SceneObject Spot(string name, float x, float y) => Node(name).Size(0).TopLeft(x, y);

    /// <summary>
    /// For Story/Skeleton/Prince the node is named Prince and the data loaded is
    /// Story/Skeleton/Prince_SkeletonData.
    /// </summary>
    private static SceneObject Actor(string rig, string animation, float x, float y) =>
        Spot(Path.GetFileName(rig), x, y).Looping($"{rig}_SkeletonData", animation);

    /// <summary>
    /// Pinned to the picture's bottom left corner, so the sprite has to be drawn to fit the scenery
    /// from there.
    /// </summary>
    private static SceneObject Foreground(string sprite) => Picture("Foreground", sprite).BottomLeft(0, 0);

    /// <summary>
    /// One name serves both the node and the effect asset.
    /// </summary>
    private static SceneObject Effect(string name, float x, float y) => Spot(name, x, y).Children(Assets.Effect(name));

    /// <summary>
    /// tailAcross is a fraction of the body's width: 0.25 puts the tail 95 along the 380. Its top
    /// is raised 20 into the body so that no gap shows between them.
    /// </summary>
    private static SceneObject Balloon(MessageModel line, float x, float y, float tailAcross) =>
        Spot("Balloon", x, y)
            .Children(
                Decal("Body", "story_balloon")
                    .Size(380, 112)
                    .Children(
                        Picture("Tail", "story_balloon_tail").Anchor(tailAcross, 0, 0, 20).Pivot(0.5f, 1),
                        Label("Text", Theme.HEADING.Sized(34), line).Stretch(30, 14, 30, 20)
                    )
            )
            .Bobbing(5);
}
