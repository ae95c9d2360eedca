namespace LaneShooter.Game.Core.SaveFile;

/// <summary>Keeps a field out of the save text: cached links to designer records and values kept for the process only.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class NotSavedAttribute : Attribute
{
}
