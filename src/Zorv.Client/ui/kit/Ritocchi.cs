namespace Zorv.Client;

/// <summary>Finishing touches that chain onto any builder, so that a widget is one statement.</summary>
public static class Ritocchi
{
    extension(Node nodo)
    {
        /// <summary>The whole node, as its own children see it.</summary>
        public Rett Area => new(0, 0, nodo.Width, nodo.Height);

        /// <summary>Cuts the children to the node's rectangle.</summary>
        public Node Ritaglia()
        {
            nodo.GetOrAdd<RectClip>();
            return nodo;
        }
    }

    extension(Component widget)
    {
        /// <summary>The whole widget, as its own children see it.</summary>
        public Rett Area => widget.Node.Area;
    }

    extension<T>(T widget) where T : Component
    {
        public T Visibile(bool si)
        {
            widget.Node.Active = si;
            return widget;
        }

        /// <summary>Goes below all its siblings.</summary>
        public T Dietro()
        {
            widget.Node.SendToBack();
            return widget;
        }

        /// <summary>Degrees counter-clockwise, about the centre.</summary>
        public T Ruota(float gradi)
        {
            widget.Node.SetPivotInPlace(Node.Middle);
            widget.Node.Rotation = gradi;
            return widget;
        }

        /// <summary>Left for right, about the centre.</summary>
        public T Specchia(bool si = true)
        {
            widget.Node.SetPivotInPlace(Node.Middle);
            widget.Node.Scale = new(si ? -1 : 1, 1);
            return widget;
        }

        /// <summary>Adds a component, such as an effect, to the widget's node.</summary>
        public T Con(Component altro)
        {
            widget.Node.Add(altro);
            return widget;
        }
    }

    extension(Button bottone)
    {
        /// <summary>The label of a kit button.</summary>
        public TestoUI Etichetta => bottone.Node.GetInChildren<TestoUI>(includeInactive: true)!;

        /// <summary>The plate of a kit button.</summary>
        public Image Piastra => (Image)bottone.Node.Graphic!;

        /// <summary>A button that is off is greyed and does nothing.</summary>
        public Button Attivo(bool si)
        {
            bottone.Interactable = si;
            return bottone;
        }
    }
}
