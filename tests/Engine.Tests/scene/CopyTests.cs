/*
 * Checks what copying a template carries over. Row holds a reference to its own child, a reference
 * to an outside object, a bound action, an event and a counter, which the tests set on the
 * template and then inspect on the copy. Its creation hook notes the label's path, which shows how
 * much of the tree stood when the hook ran.
 */
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ACopyPointsIntoItselfSharesWhatIsOutsideAndLeavesRunTimeStateBehind()
    {
        var outside = new SceneObject("Outside");
        var template = Node("Row").With(new Row(), out var row).Children(Node("Label").As(out var label));
        row.Bind(label, step: 5);
        (row.outside, row.visits) = (outside, 3);
        // Press raises this event on the copy, so a listener that had been copied would fail the
        // test.
        row.Listeners += Assert.Fail;

        var copy = row.Copy();
        copy.Press();

        Assert.Same(copy.sceneObject.Child("Label"), copy.label);
        Assert.Same(outside, copy.outside);
        // The copy counts from 0 and its action adds 5 to its own visits. The template keeps its
        // 3, which shows that the copied action no longer points at it.
        Assert.Equal((5, 0), (copy.visits, row.visits - 3));
        Assert.True(copy.sceneObject.activeInScene);
        Assert.False(template.activeInScene);
    }

    [Fact]
    public void ACopyIsWholeBeforeItsFirstCreationHookWhichWaitsWhileItIsOff()
    {
        var template = Node("Row").Inactive().With(new Row(), out var row).Children(Node("Label").As(out var label));
        row.Bind(label, step: 1);

        var copy = template.Copy();
        Step();
        Assert.Null(copy.Require<Row>().labelWhenCreated);

        copy.SetActive(true);
        Assert.Equal("Row/Label", copy.Require<Row>().labelWhenCreated);
        template.SetActive(true);
        // No step is needed here: copying an active template runs the creation hook before Copy
        // returns.
        Assert.Equal("Row/Label", row.Copy().labelWhenCreated);
    }

    private sealed class Row : Component
    {
        public SceneObject? outside;

        [Templated]
        private Action? _binding;

        public event Action<string>? Listeners;

        public SceneObject? label { get; private set; }
        public string? labelWhenCreated { get; private set; }
        public int visits { get; set; }

        /// <summary>
        /// The lambda captures this row as well as the step, so a copy needs its action aimed at
        /// itself.
        /// </summary>
        public void Bind(SceneObject boundLabel, int step) => (label, _binding) = (boundLabel, () => visits += step);

        public void Press()
        {
            _binding?.Invoke();
            Listeners?.Invoke("A listener was copied");
        }

        protected override void OnCreate() => labelWhenCreated = label?.path;
    }
}
