namespace Thornwhirl.Game;

/// <summary>Marks a property of <see cref="UserDataManager"/> that the cloud-save text carries.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ServerAttribute : Attribute;
