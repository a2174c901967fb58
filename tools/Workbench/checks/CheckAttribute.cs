namespace Thornwhirl.Workbench;

/// <summary>Marks a <c>static IEnumerable&lt;Fault&gt; Name(GameDriver)</c> that <c>check</c> runs on a fresh launch.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CheckAttribute : Attribute;
