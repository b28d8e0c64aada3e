layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 vertexColor;
layout(location = 2) in vec4 localAndKind;
layout(location = 3) in vec4 vertexOutline;
layout(location = 4) in vec4 vertexFinish;
layout(location = 5) in vec4 vertexBorderColor;

uniform vec2 screenSize;

out vec4 uvAndLocal;
out vec4 color;
flat out vec2 kind;
flat out vec4 outline;
flat out vec4 finish;
flat out vec4 borderColor;

void main()
{
    gl_Position = vec4(positionAndUv.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    uvAndLocal = vec4(positionAndUv.zw, localAndKind.xy);
    color = vertexColor;
    kind = localAndKind.zw;
    outline = vertexOutline;
    finish = vertexFinish;
    borderColor = vertexBorderColor;
}
