/*
 * Creates the host's template library on first use and returns the same one afterwards.
 */
using LaneShooter.Engine.Templates;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private TemplateLibrary? _templates;

    /// <summary>Object templates by name.</summary>
    public TemplateLibrary Templates => _templates ??= new TemplateLibrary(this);
}
