/*
 * Lists the weights text can have; an unset one is Regular.
 */
namespace Veltarra.Engine.Ui;

public enum FontWeight
{
    Regular,
    Bold,
}
