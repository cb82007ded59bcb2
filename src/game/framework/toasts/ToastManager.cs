namespace Brenmoor.Game.Framework;

/// <summary>Shows short messages over everything. They do not queue: a new one covers those still on screen.</summary>
public static class ToastManager
{
    private static readonly PerRun<Node?> s_canvas = new();
    private static readonly PerRun<List<Toast>> s_toasts = new(() => []);

    public static ToastData? ToastData
    {
        get
        {
            var data = Engine.Current.Assets.Load<ToastData>(ResourceNames.ToastData);
            if (data is null)
            {
                Log.Error("ToastData is missing, generate a new one here : Hestra/Toast/Create Toast Data");
            }

            return data;
        }
    }

    /// <summary>The toasts on screen.</summary>
    public static IReadOnlyList<Toast> Toasts => s_toasts.Value;

    /// <summary>Shows the message as it is given: translating it is up to the caller.</summary>
    public static void NewToast(string _Message)
    {
        if (ToastData is not { } data)
        {
            Log.Error("ToastData is missing, generate a new one here : Hestra/ToastManager/CreateToastData");
            return;
        }

        var canvas = s_canvas.Value ??= Engine.Current.Scenes.Add(ToastLayout.Canvas(data));
        canvas.Holding(ToastLayout.Band(data, _Message, out var text).Giving(out Toast toast));
        toast.Init(toast.Node.Get<CanvasGroup>(), text, data.m_Duration);
        toast.Message = _Message;
        s_toasts.Value.Add(toast);
        toast.OnToastHide += () => s_toasts.Value.Remove(toast);
    }
}
