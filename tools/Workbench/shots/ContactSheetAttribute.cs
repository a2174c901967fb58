namespace Thornwhirl.Workbench;

/// <summary>Marks a shot that shows content for its own sake, and so says nothing about what the game uses.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ContactSheetAttribute : Attribute;
