namespace LaneShooter.Game.Templates;

/// <summary>A template name the content uses, with the file and the field that name it.</summary>
public readonly record struct TemplateReference(string File, string Field, string Name);
