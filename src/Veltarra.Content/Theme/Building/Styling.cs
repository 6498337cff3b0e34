namespace Veltarra.Content.Theme;

/// <summary>Chainable looks for labels and pictures.</summary>
public static class Styling
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    extension(Label label)
    {
        public Label Small() => label.InSize(TextSize.Small);

        public Label Large() => label.InSize(TextSize.Large).Bold();

        public Label Title() => label.InSize(TextSize.Title).Bold();

        public Label Muted() => label.Tinted(Palette.Muted);

        public Label Bold() => label.Set(() => label.Weight = FontWeight.Bold);

        public Label Centered() => label.Set(() => label.Align = Align.Center);

        public Label AtRight() => label.Set(() => label.Align = Align.End);

        /// <summary>Never wraps. In too little room it shrinks, down to the smallest size.</summary>
        public Label OneLine() => label.Set(() => label.Wraps = false);

        /// <summary>For text straight over the scene.</summary>
        public Label Shadowed() => label.Set(() => label.Shadow = Palette.Night.WithAlpha(0.85f));

        /// <summary>Shows the key's text, in whatever language is chosen.</summary>
        public Label Localized(string key) =>
            label.Set(() => label.SceneObject.Add(new LocalizedText { LocalizationKey = key }));

        private Label InSize(float size) => label.Set(() => label.Size = size);

        private Label Set(Action change)
        {
            change();
            return label;
        }
    }
}
