/*
 * Host calls only queue events; BeginFrame applies them in order until one would hide a change
 * that the frame has already taken, and leaves that one and all behind it for the next frame.
 * Keys, pointer and fingers keep their state between frames, while edges, wheel, typed text and
 * touches start afresh in each. BeginFrame must therefore run once per frame, before anything
 * reads the input. SwallowKeysAndTouches cuts into the present frame's input, whereas ReleaseAll
 * queues releases that take effect at the next BeginFrame.
 */
using System.Runtime.InteropServices;

namespace Thornwhirl.Engine;

/// <summary>
/// Takes a host's input events as they come and deals them out to frames, so that no quick tap is lost. The mouse is the
/// pointer and never a touch; fingers on a touch screen, and the keys that stand in for thumbs, are the touches.
/// </summary>
public sealed class InputQueue
{
    /// <summary>Where the pointer is before it has moved, and where a suspension lifts it.</summary>
    internal static readonly Vector2 NOWHERE = -Vector2.One;

    private static readonly Vector2 LEFT_THUMB = Screen.SIZE * new Vector2(0.25f, 0.25f);
    private static readonly Vector2 RIGHT_THUMB = Screen.SIZE * new Vector2(0.75f, 0.25f);
    /// <summary>
    /// Static fields are set in the order they are written, so the two thumb positions must stay
    /// above this table. Keys that share a position still make a touch each.
    /// </summary>
    private static readonly (Key key, Vector2 position)[] THUMBS =
    [
        (Key.Z, LEFT_THUMB),
        (Key.Left, LEFT_THUMB),
        (Key.Space, LEFT_THUMB),
        (Key.X, RIGHT_THUMB),
        (Key.Right, RIGHT_THUMB),
    ];

    private readonly Queue<Event> _events = [];
    /// <summary>
    /// Indexed by the key's number, so the values of Key must run from 0 without gaps.
    /// </summary>
    private readonly ButtonState[] _keys = new ButtonState[Enum.GetValues<Key>().Length];
    private readonly List<Touch> _touches = [];
    private readonly List<Finger> _fingers = [];

    internal ButtonState pointer;

    private enum Kind
    {
        Move,
        Pointer,
        Key,
        Wheel,
        Text,
        Composition,
        Finger,
        FingerMove,
    }

    /// <inheritdoc cref="Input.typingArea"/>
    public Rect? typingArea { get; internal set; }

    internal Vector2 pointerPosition { get; private set; } = NOWHERE;
    internal Vector2 wheel { get; private set; }
    internal string typedText { get; private set; } = "";
    internal string composition { get; private set; } = "";
    /// <summary>
    /// A view of the list's own storage: read it within the frame, since BeginFrame and
    /// SwallowKeysAndTouches change the list beneath it.
    /// </summary>
    internal ReadOnlySpan<Touch> touches => CollectionsMarshal.AsSpan(_touches);

    public void MovePointer(Vector2 position) => _events.Enqueue(new(Kind.Move, position));

    public void SetPointer(Vector2 position, bool isDown) => _events.Enqueue(new(Kind.Pointer, position, isDown));

    /// <summary>A finger of a touch screen goes down or is lifted; <paramref name="finger"/> tells the fingers apart.</summary>
    public void SetFinger(long finger, Vector2 position, bool isDown) =>
        _events.Enqueue(new(Kind.Finger, position, isDown, finger: finger));

    public void MoveFinger(long finger, Vector2 position) =>
        _events.Enqueue(new(Kind.FingerMove, position, finger: finger));

    /// <summary>A press of a key that is held counts again, which is how editing keys repeat.</summary>
    public void SetKey(Key key, bool isDown) => _events.Enqueue(new(Kind.Key, default, isDown, key));

    public void TurnWheel(Vector2 notches) => _events.Enqueue(new(Kind.Wheel, notches));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, text: text));

    public void Compose(string text) => _events.Enqueue(new(Kind.Composition, text: text));

    internal ButtonState KeyState(Key key) => _keys[(int)key];

    internal void BeginFrame()
    {
        // Last frame's edges must go first, or TryApply would still see them as changes and hold
        // the queue back.
        ClearEdges();
        if (typingArea is null)
            composition = "";
        // Stops at the first event that has to wait, so later ones cannot overtake it. A key
        // pressed and released between two frames is down in the first and up in the second.
        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();

        // A lifted finger stays for the frame in which it went up, so that its Ended touch is
        // dealt out, and leaves in the next. A finger known only from a move goes at once.
        _fingers.RemoveAll(static finger => !finger.state.isHeld && !finger.state.wentUp);
        foreach (var finger in _fingers)
            AddTouch(finger.state, finger.position);
        // While text is being typed, keys such as Space are for the text and make no touches.
        if (typingArea is null)
            foreach (var (key, position) in THUMBS)
                AddTouch(KeyState(key), position);
    }

    /// <summary>
    /// Hides keys and touches from the rest of the frame. A finger that stays down is a Held touch
    /// again in the next frame, but a key counts as up until the host reports another press.
    /// </summary>
    internal void SwallowKeysAndTouches()
    {
        _touches.Clear();
        Array.Clear(_keys);
    }

    /// <summary>
    /// Drops what was waiting, then queues a release for everything. Each button gets a single
    /// event, so none has to wait for another. The loop over the fingers only adds to the queue and
    /// leaves their list alone.
    /// </summary>
    internal void ReleaseAll()
    {
        _events.Clear();
        Compose("");
        SetPointer(NOWHERE, isDown: false);
        foreach (var finger in _fingers)
            SetFinger(finger.id, finger.position, isDown: false);
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, isDown: false);
    }

    private void ClearEdges()
    {
        pointer.ClearEdges();
        // By reference, since a copy of the struct would leave the edges in the array.
        foreach (ref var key in _keys.AsSpan())
            key.ClearEdges();
        foreach (var finger in _fingers)
            finger.state.ClearEdges();
        (wheel, typedText) = (Vector2.Zero, "");
        _touches.Clear();
    }

    // An event that would undo or displace something from this frame waits for the next.
    private bool TryApply(in Event next)
    {
        switch (next.kind)
        {
            // A move waits as well, so that the position read along with a press or release is
            // where it happened.
            case Kind.Move or Kind.Pointer when pointer.hasChanged:
            case Kind.Key when KeyState(next.key).hasChanged:
            // Text after a key press waits, so text in a frame came before that frame's presses.
            // Backspace followed by "a" takes two frames; "a" followed by Backspace fits in one.
            case Kind.Text when Array.Exists(_keys, static key => key.wentDown):
            case Kind.Finger or Kind.FingerMove when FingerOf(next.finger).state.hasChanged:
                return false;
            case Kind.Move:
                pointerPosition = next.vector;
                break;
            case Kind.Pointer:
                pointerPosition = next.vector;
                pointer.Set(next.isDown);
                break;
            case Kind.Key:
                _keys[(int)next.key].Set(next.isDown);
                break;
            case Kind.Wheel:
                wheel += next.vector;
                break;
            // Several pieces in one frame add up, and finished text replaces the composition.
            case Kind.Text:
                (typedText, composition) = (typedText + next.text, "");
                break;
            case Kind.Composition:
                composition = next.text;
                break;
            case Kind.Finger:
                FingerOf(next.finger).position = next.vector;
                FingerOf(next.finger).state.Set(next.isDown);
                break;
            case Kind.FingerMove:
                FingerOf(next.finger).position = next.vector;
                break;
        }
        return true;
    }

    /// <summary>
    /// Adds a finger that is not known yet, which the guard in TryApply can already cause.
    /// </summary>
    private Finger FingerOf(long id)
    {
        var finger = _fingers.Find(finger => finger.id == id);
        if (finger is null)
            _fingers.Add(finger = new Finger(id));
        return finger;
    }

    private void AddTouch(ButtonState button, Vector2 position)
    {
        // Going down is tested first, because a button that has just gone down may also count as
        // held. One that is up and unchanged adds nothing.
        if (button.wentDown)
            _touches.Add(new Touch(position, TouchPhase.Began));
        else if (button.isHeld || button.wentUp)
            _touches.Add(new Touch(position, button.isHeld ? TouchPhase.Held : TouchPhase.Ended));
    }

    private readonly record struct Event(
        Kind kind,
        Vector2 vector = default,
        bool isDown = false,
        Key key = default,
        string text = "",
        long finger = 0
    );

    private sealed class Finger(long id)
    {
        /// <summary>
        /// A field rather than a property, so that Set and ClearEdges change the stored struct and
        /// not a copy.
        /// </summary>
        public ButtonState state;
        public Vector2 position;

        public long id { get; } = id;
    }
}
