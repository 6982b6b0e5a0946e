namespace Tillaro.Tests.Engine.Graphics;

/// <summary>Small pictures that would draw or expand beyond any bound, put in front of a picture's own elements.</summary>
public static class HostilePictures
{
    /// <summary>Ten uses of ten uses of ten, seven deep: ten million rectangles from 1 KB.</summary>
    public static string UseBomb(string svg) => Inside(svg, $"""
        <defs><g id="u0"><rect width="1" height="1"/></g>{Levels(7, level => $"""
            <g id="u{level}">{Repeated($"""<use href="#u{level - 1}"/>""", 10)}</g>
            """)}</defs><use href="#u7"/>
        """);

    /// <summary>Entities of ten entities each, nine deep: a billion characters from 1 KB.</summary>
    public static string EntityBomb(string svg)
    {
        var entities = Levels(9, level => $"<!ENTITY e{level} \"{Repeated($"&e{level - 1};", 10)}\">");
        return $"""<!DOCTYPE svg [<!ENTITY e0 "lol">{entities}]>""" + Inside(svg, "<text>&e9;</text>");
    }

    /// <summary>Groups within groups, as many deep as are given.</summary>
    public static string Nested(string svg, int depth) => Inside(svg, Repeated("<g>", depth) + Repeated("</g>", depth));

    /// <summary>Each group a use of the next, as many as are given.</summary>
    public static string Chained(string svg, int length) =>
        Inside(svg, Levels(length, link => $"""<g id="c{link}"><use href="#c{link + 1}"/></g>"""));

    public static string Repeated(string text, int count) => string.Concat(Enumerable.Repeat(text, count));

    private static string Levels(int count, Func<int, string> level) => string.Concat(Enumerable.Range(1, count).Select(level));

    private static string Inside(string svg, string elements)
    {
        var start = svg.IndexOf("<svg", StringComparison.Ordinal);
        var body = svg.IndexOf('>', start) + 1;
        return svg[start..body] + elements + svg[body..];
    }
}
