// Back faces, pushed outward by a fixed number of pixels and a little away from the eye.
flat carried vec3 ink;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 outward;
layout(location = 2) in vec3 color;
layout(location = 3) in float width;
uniform float outlineWidth;

void main() {
  vec4 clip = project(position + normalize(position - eye) * 0.035);
  vec4 pushed = project(position + outward * 0.01);
  vec2 direction = (pushed.xy / pushed.w - clip.xy / clip.w) * pictureSize;
  clip.xy += direction / max(length(direction), 1e-5) * outlineWidth * width * 2.0 / pictureSize * clip.w;
  ink = mix(color, fogColor, fogAt(eye - position));
  gl_Position = clip;
}
#else
void main() {
  result = vec4(ink, 1.0);
}
#endif
