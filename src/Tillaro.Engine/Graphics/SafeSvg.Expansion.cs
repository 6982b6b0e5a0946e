namespace Tillaro.Engine.Graphics;

internal static partial class SafeSvg
{
    /// <summary>
    /// In elements drawn, counted through every reference: a use of a group of uses draws each of them. The richest
    /// drawing of the game draws 1,069.
    /// </summary>
    public const int LargestDrawing = 50_000;

    /// <summary>
    /// Elements within elements, through references too. The game's own art goes 7 deep. The drawing recurses as deep,
    /// and a stack that overflows ends the process.
    /// </summary>
    public const int DeepestNesting = 100;

    /// <summary>
    /// Counts what a picture draws. An element draws itself, its children and whatever it refers to, each as often as
    /// it is drawn, so that ten uses of a group of ten uses draw a hundred. Each element is counted once, in time with
    /// the size of the text.
    /// </summary>
    private sealed class Expansion
    {
        private readonly List<Element> _elements = [];
        private readonly Stack<Element> _open = new();
        private readonly Dictionary<string, Element> _byId = [];
        private readonly List<string> _sheetReferences = [];

        public int Elements => _elements.Count;

        public bool IsInStyle => _open.TryPeek(out var element) && element.Name == "style";

        public void Open(string name)
        {
            if (_open.Count >= DeepestNesting)
                throw TooDeep();

            var element = new Element(name);
            if (_open.TryPeek(out var parent))
                parent.Adopt(element);

            _elements.Add(element);
            _open.Push(element);
        }

        public void Close() => _open.Pop();

        public void Name(string id) => _byId.TryAdd(id, _open.Peek());

        /// <summary>Takes in what an attribute, or with no name a text, refers to. A link is followed by no drawing.</summary>
        public void Note(string? attribute, string value)
        {
            var element = _open.Peek();
            if (attribute is null)
            {
                if (element.Name == "style")
                    _sheetReferences.AddRange(InnerUrls(value));
            }
            else if (attribute == "href")
            {
                if (element.Name != "a" && value.AsSpan().Trim().StartsWith('#'))
                    element.Refer(value.Trim()[1..]);
            }
            else if (HasUrl(value))
            {
                foreach (var id in InnerUrls(value))
                    element.Refer(id);
            }
        }

        /// <exception cref="FormatException">It draws too much, nests too deep or is drawn within itself.</exception>
        public void Measure()
        {
            var drawn = Drawn(_elements[0], 0);

            // A style sheet's url(#id) may apply to every element of the picture.
            foreach (var id in _sheetReferences)
                drawn = Bounded(drawn + (long)_elements.Count * (_byId.TryGetValue(id, out var target) ? Drawn(target, 0) : 0));
        }

        private long Drawn(Element element, int depth)
        {
            if (element.Drawn > 0)
                return element.Drawn;

            if (depth > DeepestNesting)
                throw TooDeep();

            if (element.Drawn < 0)
                throw new FormatException($"a {element.Name} element is drawn within itself");

            element.Drawn = -1;
            var drawn = 1L;
            foreach (var child in element.Children ?? [])
                drawn = Bounded(drawn + Drawn(child, depth + 1));

            foreach (var id in element.References ?? [])
            {
                if (_byId.TryGetValue(id, out var target))
                    drawn = Bounded(drawn + Drawn(target, depth + 1));
            }

            return element.Drawn = drawn;
        }

        private static long Bounded(long drawn) => drawn <= LargestDrawing
            ? drawn
            : throw new FormatException(
                $"the picture would draw more than {LargestDrawing} elements, counting what its references bring in");

        private static FormatException TooDeep() => new($"the picture nests elements more than {DeepestNesting} deep");

        /// <remarks>Most elements have no children and refer to nothing, and are given no list.</remarks>
        private sealed class Element(string name)
        {
            public string Name => name;

            public List<Element>? Children { get; private set; }

            public List<string>? References { get; private set; }

            /// <summary>0 before it is counted, -1 while it is.</summary>
            public long Drawn { get; set; }

            public void Adopt(Element child) => (Children ??= []).Add(child);

            public void Refer(string id) => (References ??= []).Add(id);
        }
    }
}
