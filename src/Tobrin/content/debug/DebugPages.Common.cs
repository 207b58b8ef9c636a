using QuillonTools.DebugTools;
using static Engine.PlainWidgets;
using static Tobrin.Content.DebugKit;

namespace Tobrin.Content;

static partial class DebugPages
{
    static SceneObject Internet() =>
        Card("Internet", Field("Delay, seconds", TextInput("Delay", out var input)))
            .With(new InternetDebugView { input = input });
}
