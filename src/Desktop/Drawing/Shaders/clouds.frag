in vec4 vapour;

out vec4 pixel;

void main()
{
    pixel = vapour;
}
