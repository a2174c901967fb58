namespace Thornwhirl.Baker;

/// <summary>One sounding of a patch; times are seconds.</summary>
public readonly record struct Note(string patch, int pitch, float start, float length, float gain);
