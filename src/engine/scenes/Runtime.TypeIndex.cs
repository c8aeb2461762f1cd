namespace Rampline.Engine.Scenes;

public static partial class Runtime
{
    // Look-ups by type run every frame (the interface finds its canvases twice a frame), and a race scene holds tens
    // of thousands of components: each type asked for keeps its own components, in creation order, rebuilt from
    // the whole list only after components were added, and emptied when any go.
    private static int allVersion;
    private static readonly List<Action> TypeIndexes = [];

    private static void ForgetTypeIndexes()
    {
        allVersion++;
        foreach (var forget in TypeIndexes)
            forget();
    }

    private static class TypeIndex<T>
        where T : class
    {
        private static readonly List<T> Found = [];
        private static int version = -1;

        static TypeIndex() => TypeIndexes.Add(() => Found.Clear());

        /// <summary>Every registered component of the type, live or not, in creation order.</summary>
        public static List<T> Items()
        {
            if (version == allVersion)
                return Found;
            Found.Clear();
            foreach (var c in All)
                if (c is T t)
                    Found.Add(t);
            version = allVersion;
            return Found;
        }
    }
}
