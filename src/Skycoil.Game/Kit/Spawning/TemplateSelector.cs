/*
 * Hands a spawner the entry that Advance picks, or null when the list is empty.
 */
namespace Skycoil.Game.Kit.Spawning;

public sealed class TemplateSelector : SelectorBase, ISpawnTemplateProvider
{
    public Template?[] m_Templates = [];

    public Template? GetTemplate() => m_Templates.Length > 0 ? m_Templates[Advance(m_Templates.Length)] : null;
}
