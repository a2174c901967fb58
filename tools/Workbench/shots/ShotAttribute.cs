namespace Thornwhirl.Workbench;

/// <summary>Marks a <c>static void Name(Studio)</c> that <c>shots</c> runs. Its pictures are named after it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;
