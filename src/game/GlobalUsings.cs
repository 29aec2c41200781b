global using PetClinic.Platform.Drawing;
global using PetClinic.Platform.Scene;
global using PetClinic.Platform.Widgets;
